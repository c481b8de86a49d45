namespace Drovanite.Templates.Widgets;

public static partial class Kit
{
    public static SceneObject Picture(string name, Icon icon, float size = 64) =>
        Picture(name, Art.Of(icon), size, size);

    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        Group(name).Sized(width, height).With(new Image { Sprite = sprite, KeepAspect = true });

    /// <summary>An empty frame for a sprite that the screen's code picks.</summary>
    public static SceneObject Picture(string name, float width, float height) => Picture(name, null, width, height);

    /// <summary>The calm landscape behind a menu. It hides, and blocks, all that is behind it.</summary>
    public static SceneObject Backdrop() => Landscape("Background", "BlueHour", cloudOpacity: 0.16f);

    /// <summary>A picture of the scenery sheet that covers the window, with clouds drifting across it.</summary>
    public static SceneObject Landscape(string name, string sprite, float cloudOpacity)
    {
        var picture = Art.Scenery(sprite);
        var view = Picture("View", picture, picture.Size.X, picture.Size.Y)
            .With(new CoverLayout())
            .Configure<Image>(image => image.BlocksPointer = true);
        return Layer(name, cloudOpacity > 0 ? view.Holding(Clouds(cloudOpacity)) : view);
    }

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static SceneObject Rays(float size) =>
        Plate("Rays", "Rays", size, size).Tinted(Theme.Sky.WithAlpha(0.8f)).With(new Spin { Speed = -14 });

    public static SceneObject Glow(float size) => Plate("Glow", "Glow", size, size).Tinted(Theme.Sky.WithAlpha(0.5f));

    public static SceneObject Spinner(float size = 96) =>
        Plate("Spinner", "Spinner", size, size).With(new Spin { Speed = -300 });

    /// <summary>A bobbing hand whose fingertip is at the object's position.</summary>
    public static SceneObject HintPointer(string name = "Pointer") =>
        Group(name, Picture("Hand", Icon.Hand, 88).At(22, -32).Turned(22).Bobs());

    private static SceneObject Clouds(float opacity)
    {
        // A cloud wraps after 1024 units, which at this scale is wider than the picture.
        const float scale = 2;
        (float X, float Y, float Width, float Speed)[] clouds =
        [
            (150, -44, 110, 5),
            (370, -82, 70, 3),
            (620, -34, 84, 4),
            (800, -70, 124, 6),
            (980, -50, 64, 3),
        ];
        return Group(
                "Clouds",
                clouds.Select(cloud =>
                    Picture("Cloud", Art.Scenery("Cloud"), cloud.Width, cloud.Width)
                        .At(cloud.X, cloud.Y)
                        .Tinted(Theme.White.WithAlpha(opacity))
                        .With(new UICloudMove { speed = cloud.Speed })
                )
            )
            .At(Anchor.TopLeft, x: -180)
            .Scaled(scale);
    }
}
