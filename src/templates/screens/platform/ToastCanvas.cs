namespace Drovanite.Templates.Screens;

/// <summary>The toast of the service clients. It drops from the top edge, clear of the main buttons, and never catches the pointer.</summary>
internal static class ToastCanvas
{
    public const string Name = "CanvasToast";

    public static SceneObject Build() =>
        new SceneObject(Name)
            .With(new Canvas { SortOrder = 9 }, new ToastBehaviour())
            .Containing(
                Plate(
                        "Toast",
                        "Panel",
                        480,
                        104,
                        Glow(150).At(Anchor.Left, 58, 3),
                        Picture("Icon", Icon.Bell, 68).At(Anchor.Left, 58, 3),
                        Caption(size: 26)
                            .Named("Title")
                            .Tinted(Theme.Gold)
                            .Aligned(TextAlign.Left)
                            .Stretched(104, 16, 24, 54),
                        Body(size: 20).Named("Text").Aligned(TextAlign.Left).Stretched(104, 50, 24, 22)
                    )
                    .At(Anchor.Top)
                    .Hidden()
            );
}
