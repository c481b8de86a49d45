namespace Drovanite.Templates.Scenes;

/// <summary>The strip for notices. It has a canvas of its own, in front of the popups, and never catches the pointer.</summary>
internal static class NoticeCanvas
{
    public static SceneObject Build() =>
        new SceneObject("CanvasNotice")
            .With(new Canvas { SortOrder = 10 }, new NoticeBehaviour())
            .Containing(
                Plate(
                        "Notice",
                        "Panel",
                        // Narrow enough to pass between the map's rails in the narrowest canvas, which it stands over.
                        680,
                        112,
                        Picture("Icon", Icon.Info).At(Anchor.Left, x: 60, y: 2),
                        Body().Named("Text").Aligned(TextAlign.Left).Stretched(112, 16, 28, 20)
                    )
                    .At(Anchor.Top, y: -168)
                    .PopsIn(0)
                    .Hidden()
            );
}
