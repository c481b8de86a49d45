namespace Drovanite.Engine.UI;

/// <summary>All that the layout of a text depends on.</summary>
internal readonly record struct TextRequest(
    string Text,
    Font Font,
    float FontSize,
    Vector2 Room,
    TextAlign Align,
    bool Wraps
);
