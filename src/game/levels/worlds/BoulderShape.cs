namespace Drovanite.Game.Levels;

/// <summary>The one shape of every world's boulder, which the level compiler must know to predict the ride.</summary>
public static class BoulderShape
{
    /// <summary>A solid hump, about 4 long and 1 high above its origin.</summary>
    public static PolyMesh Create() =>
        new()
        {
            keyPoints = [new(-2.9f, -0.5f, 0), new(-0.9f, 0.85f, 0), new(1.1f, 0.8f, 0), new(2.7f, -0.5f, 0)],
            curvePoints = [new(-1.95f, 0.28f, 0), new(0.1f, 1.05f, 0), new(2, 0.27f, 0), Vector3.Zero],
            isCurve = [true, true, true, false],
            curveDetail = 0.2f,
            uvScale = 4,
            foliageThickness = 0,
            shadingBeltThickness = 0.25f,
            generateCollider = true,
            orderInLayer = WorldOrder.Island,
        };
}
