namespace Pelko.Engine;

public sealed partial class Node
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? anglesLastSet = Vector3.Zero;
    private Matrix4x4 localToWorld;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            anglesLastSet = null;
            MarkMoved();
        }
    }

    /// <summary>Euler angles in degrees; they read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(localRotation);
        set
        {
            LocalRotation = Euler.ToRotation(value);
            anglesLastSet = value;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Euler.FromRotation(Rotation);
        set
        {
            if (HasUnturnedParent)
            {
                LocalAngles = value;
            }
            else
            {
                Rotation = Euler.ToRotation(value);
            }
        }
    }

    /// <summary>
    /// Whether the node keeps its own shape however its parents stretch or skew it. It moves and turns with them as any node does,
    /// and grows and shrinks with the even part of their scale across its own x and y, the plane that a flat picture on it lies in;
    /// beyond that it takes only its own scale, along the axes of its <see cref="Rotation"/>.
    /// </summary>
    public bool KeepsShape
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>The scale along the node's own axes, as far as a skewing parent lets it be told.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale;
        set => LocalScale = Maths.Divide(value, InheritedScale, fallback: LocalScale);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
            {
                if (KeepsShape && Parent is not null)
                {
                    localToWorld = Matrix4x4.CreateScale(LocalScale * EvenScale) * Matrix4x4.CreateFromQuaternion(Rotation);
                    localToWorld.Translation = Vector3.Transform(LocalPosition, Parent.LocalToWorld);
                }
                else
                {
                    var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                    local.Translation = LocalPosition;
                    localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                }
                moved = false;
            }
            return ref localToWorld;
        }
    }

    internal Vector3 UnreducedLocalAngles => anglesLastSet ?? LocalAngles;
    internal Vector3 UnreducedAngles => HasUnturnedParent ? UnreducedLocalAngles : Angles;

    private bool HasUnturnedParent => Parent is null || Parent.Rotation.IsIdentity;

    private Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
            {
                return Vector3.One;
            }
            if (KeepsShape)
            {
                return new Vector3(EvenScale);
            }
            var m = Matrix4x4.CreateFromQuaternion(localRotation) * Parent.LocalToWorld
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(m.M11, m.M22, m.M33);
        }
    }

    /// <summary>How much the parents grow the node's x and y, taken evenly: the root of how much they grow its area.</summary>
    private float EvenScale
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(localRotation) * Parent!.LocalToWorld;
            return MathF.Sqrt(Vector3.Cross(new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23)).Length());
        }
    }

    /// <summary>Puts the node at its parent's origin, unturned. Its scale stays.</summary>
    public void ResetPose() => (LocalPosition, LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing comes out as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (KeepsShape && Parent is not null)
        {
            return Maths.Divide(Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position), LocalScale * EvenScale);
        }
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Maths.Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Euler.ToRotation(angles));

    public void LookAt(Vector3 worldPoint) => Rotation = Euler.LookAlong(worldPoint - Position);

    private void MarkMoved()
    {
        if (moved)
        {
            return;
        }
        moved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
