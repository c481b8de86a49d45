using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The two bikes in 3D. Their origin is that of the ridden bikes, midway between the axles.</summary>
internal static class BikeModels
{
    public const float WheelRadius = 0.5f;

    public static readonly Vector3 FrontAxle = new(0.9f, 0, 0);

    private static Model StockBody =>
        field ??= new Model()
            .WithPanels()
            .WithHighGuard()
            .WithPipe(Copper, 5.5f)
            .WithSilencer(Exhausts.Lower, Chrome, Iron);

    private static Model StockWheel => field ??= new Model().WithKnobblyTyre().WithWireSpokes(7).WithBrake(Steel, 12);

    public static void Register()
    {
        Resources.RegisterTemplate("Prefabs/Bikes/Regular3D", () => OnTurntable(Stock("Bike")));
        Resources.RegisterTemplate("Prefabs/Bikes/RegularMP3D", () => OnTurntable(Bare("Bike", wheel: null)));
        UpgradeModels.Register();
    }

    /// <summary>The single-player bike.</summary>
    public static SceneObject Stock(string name) =>
        Bare(name, StockWheel).Containing(StockBody.Build("Bodywork"), Decals.Build());

    /// <summary>A soft shadow on the ground, which is at the object's origin.</summary>
    public static SceneObject Shadow()
    {
        var material = new Material(Shader.Unlit) { Sprite = SpriteSheet.Get("UI/Garage", "BikeShadow") };
        return new SceneObject("Shadow")
        {
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            LocalScale = new(2.9f, 1.1f, 1),
        }.With(new MeshRenderer { Mesh = Mesh.Quad(), Material = material });
    }

    private static SceneObject Bare(string name, Model? wheel) =>
        new SceneObject(name).Containing(
            Chassis.Model.Build("Chassis"),
            Wheel("Wheel_front", wheel, FrontAxle),
            Wheel("Wheel_back", wheel, -FrontAxle)
        );

    private static SceneObject Wheel(string name, Model? model, Vector3 axle)
    {
        var wheel = model?.Build(name) ?? new SceneObject(name);
        wheel.LocalPosition = axle;
        return wheel;
    }

    private static Model Turntable =>
        field ??= new Model()
            .Add(Matte(0xC9D3EC), Lathe((0, 0), (128, 0), (130, -0.2f)))
            .Add(Iron, Lathe((127, -0.5f), (130, 1), (144, 1), (148, -3), (148, -14)))
            .Add(Brass, Block(9, 9, 26, 2).At(145, -6).Circled(14));

    private static SceneObject OnTurntable(SceneObject bike)
    {
        var (table, shadow) = (Turntable.Build("Turntable"), Shadow());
        table.LocalPosition = new(0, -WheelRadius, 0);
        shadow.LocalPosition = new(0, 0.015f - WheelRadius, 0);
        return bike.With(new ColorMePretty3D()).Containing(table, shadow);
    }
}
