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
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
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
            var m = Matrix4x4.CreateFromQuaternion(localRotation) * Parent.LocalToWorld
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(m.M11, m.M22, m.M33);
        }
    }

    /// <summary>Puts the node at its parent's origin, unturned. Its scale stays.</summary>
    public void ResetPose() => (LocalPosition, LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing comes out as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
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
