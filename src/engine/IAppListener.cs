namespace Drovanite.Engine;

/// <summary>A component that hears of the application's life cycle while its object is active.</summary>
public interface IAppListener
{
    void OnFocusChanged(bool focused);

    void OnPauseChanged(bool paused);

    void OnQuit();
}
