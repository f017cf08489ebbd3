using Tubix.Game;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>What a tour works with: the device to play on, and a camera. Without a folder, it only checks that texts fit.</summary>
internal sealed class Studio(GameSetup setup, string tour, string? folder)
{
    public GameSetup Setup => setup;

    /// <summary>The same device with no hidden colours, lucky coins or interstitials between levels.</summary>
    public GameSetup Plain => setup with { Remote = GameSetup.Plain.Remote };

    public bool HasShop => setup.Edition == Edition.Full;

    public List<string> Pictures { get; } = [];

    public List<string> Overflows { get; } = [];

    public TestGame Shoot(TestGame game, string name)
    {
        Overflows.AddRange(game.OverflowingLabels().Select(label => $"{tour}-{name}: {label.Node} \"{label.Text}\""));
        if (folder is not null)
        {
            Pictures.Add(Path.Combine(folder, $"{tour}-{name}.png"));
            game.SavePng(Pictures[^1]);
        }

        return game;
    }
}
