namespace Drovanite.Templates.Models;

/// <summary>The two bikes in 3D. Their origin is that of the ridden bikes, midway between the axles.</summary>
public static class BikeModels
{
    public const float WheelRadius = 0.5f;

    public static readonly Vector3 FrontAxle = new(0.9f, 0, 0);

    public static void Register()
    {
        Resources.RegisterTemplate("Prefabs/Bikes/Regular3D", () => OnTurntable(Stock("Bike")));
        Resources.RegisterTemplate("Prefabs/Bikes/RegularMP3D", () => OnTurntable(Bare("Bike", wheel: null)));
        UpgradeModels.Register();
    }

    /// <summary>Sculpts what the garage shows first, so that it opens at once. Any thread may.</summary>
    public static void Prepare()
    {
        foreach (var model in (Model[])[Chassis.Model, StockParts.Body, StockParts.Wheel, StockParts.Turntable])
            model.Prepare();
    }

    /// <summary>The single-player bike.</summary>
    public static SceneObject Stock(string name) =>
        Bare(name, StockParts.Wheel).Containing(StockParts.Body.Build("Bodywork"), Decals.Build());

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

    private static SceneObject OnTurntable(SceneObject bike)
    {
        var (table, shadow) = (StockParts.Turntable.Build("Turntable"), Shadow());
        table.LocalPosition = new(0, -WheelRadius, 0);
        shadow.LocalPosition = new(0, 0.015f - WheelRadius, 0);
        return bike.With(new ColorMePretty3D()).Containing(table, shadow);
    }
}
