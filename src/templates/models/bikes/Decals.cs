/*
 * Makes the flat meshes that carry pictures on the bike's panels, number plates and tyre walls, as
 * four children of one object. The meshes are made once from Bodywork and Wheels measurements, and
 * Build wraps them in new objects on each call. Texture coordinates come from x and y alone, so
 * the sideways flare does not stretch the mapping. The lifts of 0.3, 0.7 and 1.1 keep the layers
 * apart in depth.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The surfaces of the single-player bike on which the rider's style puts its pictures.</summary>
internal static class Decals
{
    // The parts of the bike that the pictures cover.
    private static readonly Rect PanelPicture = new(-150, 35, 220, 70);
    private static readonly Rect NumberPlate = new(-90, 49, 46, 26);
    /// <summary>
    /// It has the plate's size of 46 by 26, so the number is copied without scaling. Its corners
    /// map to about (0, 0.03) and (0.21, 0.4) of the panel picture.
    /// </summary>
    private static readonly Rect NumberInPicture = new(-150, 37, 46, 26);
    private static readonly Rect TyrePicture = new(-41, -41, 82, 82);

    // The far plate comes first, flipped so that its number is not in mirror writing.
    private static readonly Vector2[] PlateCorners =
    [
        new(1, 0),
        new(0, 0),
        new(0, 1),
        new(1, 1),
        new(0, 0),
        new(1, 0),
        new(1, 1),
        new(0, 1),
    ];

    /// <summary>
    /// The radii 33 and 41 match the flat wall in Wheels.WithCarcass. A flat ring encloses no
    /// volume, so FacingAway must set its direction, and must do so before BothSides, after which
    /// the two normals cancel out.
    /// </summary>
    private static readonly Shape TyreWall = Lathe((33, 0), (41, 0))
        .Sideways()
        .At(0, 0, Wheels.Wall + 0.3f)
        .FacingAway()
        .BothSides();

    /// <summary>
    /// Static fields are set from top to bottom, so the rectangles, PlateCorners and TyreWall must
    /// stay above the meshes that read them.
    /// </summary>
    private static readonly Mesh Panels = PanelsWithNumbers();
    private static readonly Mesh Numbers = MeshOf(OverNumberPlates(lift: 0.7f), PlateCorners);
    private static readonly Mesh TyreWalls = MeshOf(TyreWall, Projection(TyreWall, TyrePicture));

    public static SceneObject Build() =>
        new SceneObject("Garage_Bike_Generic").Containing(
            Decal("Bike_NumberDecals", Numbers),
            Decal("Bike_Decal", Panels).With(new ColorReceiver3D { group = Lacquer(1).Slot ?? "" }),
            Decal("Bike_Tire_Decal_Front", TyreWalls, BikeModels.FrontAxle),
            Decal("Bike_Tire_Decal_Rear", TyreWalls, -BikeModels.FrontAxle)
        );

    /// <summary>
    /// The renderer starts disabled, so the decal stays unseen until other code enables it.
    /// </summary>
    private static SceneObject Decal(string name, Mesh mesh, Vector3 position = default) =>
        new SceneObject(name) { LocalPosition = position }.With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = new(Shader.Lit) { Gloss = 0 },
                Enabled = false,
            }
        );

    /// <summary>The panels, and over each number plate a patch that shows the picture's corner with the style's number.</summary>
    private static Mesh PanelsWithNumbers()
    {
        var (faces, patches) = (Bodywork.Faces(lift: 0.3f), OverNumberPlates(lift: 1.1f));
        // The coordinates must follow the order of the joined points: the faces first, then the
        // eight patch corners.
        return MeshOf(
            faces + patches,
            [
                .. Projection(faces, PanelPicture),
                .. PlateCorners.Select(corner =>
                    (NumberInPicture.Min + corner * NumberInPicture.Size - PanelPicture.Min) / PanelPicture.Size
                ),
            ]
        );
    }

    private static Shape OverNumberPlates(float lift)
    {
        // The last four corners are the unflipped ones and give the positions. BothSides puts the
        // +z copy first, which is why PlateCorners lists the flipped four first.
        Vector3[] corners =
        [
            .. PlateCorners[4..].Select(corner => (NumberPlate.Min + corner * NumberPlate.Size).WithZ(0)),
        ];
        return Bodywork.OnFlank(new Shape(corners, [0, 1, 2, 0, 2, 3]), lift).BothSides();
    }

    private static Vector2[] Projection(Shape shape, Rect picture) =>
        [.. shape.Points.Select(point => (point.XY() - picture.Min) / picture.Size)];

    private static Mesh MeshOf(Shape shape, Vector2[] uvs) =>
        new Mesh().Set(shape.Bent(point => point * Model.Unit).Points, shape.Triangles, uvs).RecalculateNormals();
}
