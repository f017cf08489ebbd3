using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Audio;

namespace Tubix.Game.Foundation.Utilities;

/// <summary>The game's own ways with the engine's objects.</summary>
internal static class EngineExtension
{
    /// <summary>Adds a click handler that plays a sound first.</summary>
    public static void AddClickListener(this Button button, Action? action, ESound sound = ESound.BtnClk) => button.Clicked += () =>
    {
        AudioMgr.Instance.Play(sound);
        action?.Invoke();
    };

    public static void RemoveAllClickListener(this Button button) => button.RemoveAllListeners();

    /// <summary>Escapes a text for a query string, blanks as "%20", which mail programs understand and "+" they do not.</summary>
    public static string EscapeURL(this string text) => Uri.EscapeDataString(text);

    public static Motion DOFade(this SpriteRenderer sprite, float alpha, float seconds) =>
        Tween.To(() => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds).SetTarget(sprite);

    public static T AddComponentWithMiss<T>(this Node node)
        where T : Component, new() => node.GetOrAttach<T>();
}
