namespace Pelko.Game;

/// <summary>What the hall's stalls have in common.</summary>
public static class StallParts
{
    extension(Node node)
    {
        /// <summary>For what is squashed as if it lay in its x-z plane: the node to squash, and the upright face to draw on.</summary>
        public (Node Sign, Node Face) StoodUp(string name, Vector3 at)
        {
            var sign = node.Child(name, at, -Cutouts.Flat);
            return (sign, sign.Child("Face", angles: Cutouts.Flat));
        }

        /// <summary>A picture for each value of an enum, in the pose of that name; the first is shown.</summary>
        public Node[] Frames<TFrame>(string picture, float width) where TFrame : struct, Enum
        {
            var poses = Enum.GetNames<TFrame>().Select(name => name.ToLowerInvariant());
            Node[] frames = [.. poses.Select(pose => node.Cutout($"{picture}:{pose}", width, pivot: Pivot.Bottom))];
            frames.ShowOnly(0);
            return frames;
        }

        /// <summary>The picture stands a little forward, so that coins vanish behind it.</summary>
        public RegisterView Register(Vector3 at)
        {
            var register = node.Child("Register", at);
            register.Prop("hall/register", 0.52f, new Vector3(0, 0, -0.02f));
            return register.Add(new RegisterView());
        }

        /// <summary>The ticket that invites a tap and names its price.</summary>
        public Node PlayPlate(string verb, int price, float width, Vector3 at)
        {
            var plate = node.Cutout("hall/play-plate", width, at, shading: Shading.Unlit);
            var blank = new Vector2(0.53f, 0.2f) * width;
            plate.Label($"{verb} {price}", width * 0.1f, new Vector3(-0.085f * width, 0, 0), Palette.Ink, box: blank);
            return plate;
        }
    }
}
