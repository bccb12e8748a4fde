/*
 * Holds one corner of drawn geometry, white unless a colour is given.
 */
namespace Pelko.Engine;

public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector2 uv) : this(position, uv, Color.White) { }
}
