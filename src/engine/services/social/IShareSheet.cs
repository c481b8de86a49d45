namespace Drovanite.Engine.Services;

/// <summary>The platform's own way of handing a text to another app.</summary>
public interface IShareSheet
{
    void Open(string? title, string text);
}
