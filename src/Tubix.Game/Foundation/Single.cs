using Orvex.Platform;

namespace Tubix.Game.Foundation;

/// <summary>The base of a plain manager that exists once per running game and is created on first use.</summary>
internal abstract class Single<T>
    where T : class, new()
{
    public static T Instance => Runtime.Current.Singleton<T>();
}
