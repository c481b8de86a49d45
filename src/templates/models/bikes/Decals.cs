using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The surfaces of the single-player bike on which the rider's style puts its pictures.</summary>
internal static class Decals
{
    // The parts of the bike that the pictures cover.
    private static readonly Rect PanelPicture = new(-150, 35, 220, 70);
    private static readonly Rect NumberPicture = new(-90, 49, 46, 26);
    private static readonly Rect TyrePicture = new(-41, -41, 82, 82);

    private static readonly Mesh Panels = Projected(Bodywork.Faces(lift: 0.3f), PanelPicture);
    private static readonly Mesh Numbers = NumberPlates();

    private static readonly Mesh TyreWalls = Projected(
        Lathe((33, 0), (41, 0)).Bent(point => new(point.X, point.Z, Wheels.Wall + 0.3f)).FacingAway().BothSides(),
        TyrePicture
    );

    public static SceneObject Build() =>
        new SceneObject("Garage_Bike_Generic").Containing(
            Decal("Bike_Decal", Panels).With(new ColorReceiver3D { group = Lacquer(1).Slot ?? "" }),
            Decal("Bike_NumberDecals", Numbers),
            Decal("Bike_Tire_Decal_Front", TyreWalls, BikeModels.FrontAxle),
            Decal("Bike_Tire_Decal_Rear", TyreWalls, -BikeModels.FrontAxle)
        );

    private static SceneObject Decal(string name, Mesh mesh, Vector3 position = default) =>
        new SceneObject(name) { LocalPosition = position }.With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = new(Shader.Lit) { Gloss = 0 },
                Enabled = false,
            }
        );

    private static Mesh NumberPlates()
    {
        var (min, max) = (NumberPicture.Min, NumberPicture.Max);
        var plate = new Shape(
            [new(min, 0), new(max.X, min.Y, 0), new(max, 0), new(min.X, max.Y, 0)],
            [0, 1, 2, 0, 2, 3]
        );
        var mesh = Projected(Bodywork.OnFlank(plate, lift: 0.7f).BothSides(), NumberPicture);
        // Seen from the far side, the number would be in mirror writing.
        foreach (ref var uv in mesh.Uvs.AsSpan(0, plate.Points.Length))
            uv.X = 1 - uv.X;
        return mesh;
    }

    private static Mesh Projected(Shape shape, Rect picture) =>
        new Mesh()
            .Set(
                shape.Bent(point => point * Model.Unit).Points,
                shape.Triangles,
                [.. shape.Points.Select(point => (point.XY() - picture.Min) / picture.Size)]
            )
            .RecalculateNormals();
}
