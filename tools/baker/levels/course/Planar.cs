namespace Drovanite.Baker.Levels;

/// <summary>Directions in the side view, in degrees counter-clockwise from the right.</summary>
public static class Planar
{
    public static float Slope(float degrees) => float.TanPi(degrees / 180);

    extension(Vector2 direction)
    {
        /// <summary>A quarter turn to the left: out of the ground, for a direction of travel.</summary>
        public Vector2 Left => new(-direction.Y, direction.X);

        public float DegreesTo(Vector2 other) =>
            new Vector2(Vector2.Dot(direction, other), Vector2.Dot(direction.Left, other)).Angle();
    }
}
