namespace Pelko.Engine;

/// <summary>Steps that move, turn and scale a node. The plain names work in world space.</summary>
public static class NodeTweens
{
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Node node)
    {
        public Tween Move(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.Position, value => node.Position = value, to, seconds, ease);

        public Tween MoveX(float to, float seconds, Ease ease = Ease.OutQuad) => node.MoveAxis(X, to, seconds, ease);

        public Tween MoveY(float to, float seconds, Ease ease = Ease.OutQuad) => node.MoveAxis(Y, to, seconds, ease);

        public Tween MoveZ(float to, float seconds, Ease ease = Ease.OutQuad) => node.MoveAxis(Z, to, seconds, ease);

        public Tween LocalMove(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, ease);

        public Tween LocalMoveX(float to, float seconds, Ease ease = Ease.OutQuad) => node.LocalMoveAxis(X, to, seconds, ease);

        public Tween LocalMoveY(float to, float seconds, Ease ease = Ease.OutQuad) => node.LocalMoveAxis(Y, to, seconds, ease);

        public Tween LocalMoveZ(float to, float seconds, Ease ease = Ease.OutQuad) => node.LocalMoveAxis(Z, to, seconds, ease);

        public Tween Scale(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, ease);

        public Tween Scale(float to, float seconds, Ease ease = Ease.OutQuad) => node.Scale(new Vector3(to), seconds, ease);

        public Tween ScaleX(float to, float seconds, Ease ease = Ease.OutQuad) => node.ScaleAxis(X, to, seconds, ease);

        public Tween ScaleY(float to, float seconds, Ease ease = Ease.OutQuad) => node.ScaleAxis(Y, to, seconds, ease);

        public Tween Rotate(Vector3 angles, float seconds, Ease ease = Ease.OutQuad, Turn turn = Turn.Shortest) => turn == Turn.Added
            ? new Step<Quaternion>(
                node, seconds, ease, () => node.Rotation, (start, t) => node.Rotation = Euler.ToRotation(angles * t) * start)
            : new Step<Vector3>(
                node, seconds, ease, () => StartAngles(node.UnreducedAngles, angles, turn),
                (start, t) => node.Angles = Vector3.Lerp(start, angles, t));

        public Tween LocalRotate(Vector3 angles, float seconds, Ease ease = Ease.OutQuad, Turn turn = Turn.Shortest) => turn == Turn.Added
            ? new Step<Quaternion>(
                node, seconds, ease, () => node.LocalRotation, (start, t) => node.LocalRotation = start * Euler.ToRotation(angles * t))
            : new Step<Vector3>(
                node, seconds, ease, () => StartAngles(node.UnreducedLocalAngles, angles, turn),
                (start, t) => node.LocalAngles = Vector3.Lerp(start, angles, t));

        public Tween Rotate(Quaternion to, float seconds, Ease ease = Ease.OutQuad) =>
            new Step<Quaternion>(node, seconds, ease, () => node.Rotation, (start, t) => node.Rotation = Quaternion.Slerp(start, to, t));

        public Tween LocalRotate(Quaternion to, float seconds, Ease ease = Ease.OutQuad) =>
            new Step<Quaternion>(
                node, seconds, ease, () => node.LocalRotation, (start, t) => node.LocalRotation = Quaternion.Slerp(start, to, t));

        /// <summary>Moves at an even pace along a smooth curve from where the node is through the given world points.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds, Ease ease = Ease.OutQuad) =>
            new Step<Spline>(node, seconds, ease, () => new Spline([node.Position, .. points]), (path, t) => node.Position = path.At(t));

        /// <summary>
        /// Jitters about the local position: <paramref name="vibrato"/> jolts a second, each within <paramref name="strength"/> on
        /// each axis, turning from the last by half a turn give or take half of <paramref name="randomness"/> degrees, fading to
        /// nothing when asked, with the ease applied to the run of jolts. It ends where it began.
        /// </summary>
        public Tween ShakePosition(
            float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true, Ease ease = Ease.OutQuad) =>
            new Step<Shake>(node, seconds, ease, () => new Shake(node.LocalPosition, strength, seconds, vibrato, randomness, fadeOut),
                (shake, t) => node.LocalPosition = shake.At(t));

        /// <inheritdoc cref="ShakePosition(Node, float, Vector3, int, float, bool, Ease)"/>
        public Tween ShakePosition(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true, Ease ease = Ease.OutQuad) =>
            node.ShakePosition(seconds, new Vector3(strength), vibrato, randomness, fadeOut, ease);

        /// <summary>Springs out by <paramref name="punch"/> and swings back to the starting scale.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10) =>
            new Step<Vector3>(node, seconds, Ease.Linear, () => node.LocalScale, (start, t) =>
                node.LocalScale = start + punch * float.SinPi(t * MathF.Max(seconds * vibrato, 2)) * (1 - t));

        private Tween MoveAxis(int axis, float to, float seconds, Ease ease) =>
            Tweens.To(node, () => node.Position[axis], value => node.Position = node.Position.WithElement(axis, value), to, seconds, ease);

        private Tween LocalMoveAxis(int axis, float to, float seconds, Ease ease) => Tweens.To(
            node, () => node.LocalPosition[axis], value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            to, seconds, ease);

        private Tween ScaleAxis(int axis, float to, float seconds, Ease ease) => Tweens.To(
            node, () => node.LocalScale[axis], value => node.LocalScale = node.LocalScale.WithElement(axis, value), to, seconds, ease);
    }

    private static Vector3 StartAngles(Vector3 now, Vector3 end, Turn turn)
    {
        if (turn == Turn.Whole)
        {
            return now;
        }
        // Every rotation has a second spelling, pitched past the vertical; start from whichever lies nearer the end.
        var direct = TurnBetween(now, end);
        var flipped = TurnBetween(new Vector3(180 - now.X, now.Y + 180, now.Z + 180), end);
        return end - (direct.LengthSquared() <= flipped.LengthSquared() ? direct : flipped);
    }

    private static Vector3 TurnBetween(Vector3 from, Vector3 to) =>
        new(Euler.ShortestTurn(from.X, to.X), Euler.ShortestTurn(from.Y, to.Y), Euler.ShortestTurn(from.Z, to.Z));
}
