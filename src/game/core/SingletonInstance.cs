namespace Drovanite.Game.Core;

/// <summary>Gives a class one instance, made when the main thread first asks for it.</summary>
public abstract class SingletonInstance<T>
    where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
