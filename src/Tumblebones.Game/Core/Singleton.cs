namespace Tumblebones.Game.Core;

/// <summary>A single instance that is created on first use when no scene has placed one.</summary>
public abstract class Singleton<T> : SingleInstance<T> where T : Singleton<T>
{
    /// <summary>The instance. One that is created here has nothing wired; <c>Existing</c> only looks.</summary>
    public static new T Instance => Existing ?? Application.Current.Scenes.Spawn(Activator.CreateInstance<T>());

    /// <summary>When true, the object stays where it is in its tree and ends with its scene.</summary>
    public bool CanDestroyOnLoad { get; init; }

    protected sealed override bool IsPersistent => !CanDestroyOnLoad;
}
