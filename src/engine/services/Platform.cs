namespace Drovanite.Engine.Services;

/// <summary>The clients of outside services, which the host installs before the game starts.</summary>
public static class Platform
{
    public static IPlatformDialogs Dialogs
    {
        get => Installed(field);
        set;
    }

    public static ISocialNetwork Social
    {
        get => Installed(field);
        set;
    }

    private static T Installed<T>(T? client)
        where T : class => client ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");
}
