using System.Runtime.CompilerServices;

namespace Tumblebones.Game.Core;

/// <summary>A single instance that is created on first use when no scene has placed one.</summary>
public abstract class Singleton<T> : SingleInstance<T> where T : Singleton<T>
{
    /// <summary>The instance. Only one that needs no wiring is created here; <c>Existing</c> only looks.</summary>
    /// <exception cref="InvalidOperationException">None is loaded, and this kind has references that a scene must set.</exception>
    public static new T Instance => Existing ?? Application.Current.Scenes.Spawn(Create());

    /// <summary>When true, the object stays where it is in its tree and ends with its scene.</summary>
    public bool CanDestroyOnLoad { get; init; }

    protected sealed override bool IsPersistent => !CanDestroyOnLoad;

    private static T Create()
    {
        // A required member marks its declaring class alone, so the whole chain of bases is asked.
        for (Type? type = typeof(T); type is not null; type = type.BaseType)
        {
            if (type.IsDefined(typeof(RequiredMemberAttribute), inherit: false))
            {
                throw new InvalidOperationException(
                    $"No loaded scene holds a {typeof(T).Name}, and one cannot be made on demand: a scene must wire its references.");
            }
        }
        return Activator.CreateInstance<T>();
    }
}
