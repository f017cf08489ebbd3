/*
 * Turns an index or an enum value into a loaded sprite or a freshly built node. Each catalogue is
 * created or loaded on its first read and then kept in its property, so later calls share one
 * instance. Effects, board pieces and prefabs go through Instantiate, which also attaches them,
 * while GetPanel only runs the template and leaves the placing to its caller. A bad index is
 * treated in two ways: GetSprite clamps it, but SpriteAt answers null.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Foundation.Assets;

/// <summary>Hands out the entries of the game's catalogues, loading each catalogue when it is first needed.</summary>
internal sealed class ResMgr : Single<ResMgr>
{
    public UIData UIData => field ??= new();

    public EffectData EffectData => field ??= new();

    public PrefabData PrefabData => field ??= new();

    /// <summary>
    /// The asset name comes from nameof, so renaming this identifier also changes which asset is
    /// asked for.
    /// </summary>
    public Skins Skins => field ??= ConfigAsset.Load(nameof(Skins), CatalogueJson.Default.Skins);

    public BallSprite BallSprite => field ??= ConfigAsset.Load(nameof(BallSprite), CatalogueJson.Default.BallSprite);

    public GameSprite GameSprite => field ??= ConfigAsset.Load(nameof(GameSprite), CatalogueJson.Default.GameSprite);

    public PurchaseData PurchaseData => field ??= ConfigAsset.Load(nameof(PurchaseData), CatalogueJson.Default.PurchaseData);

    /// <summary>The last valid index for <see cref="GetSprite"/>.</summary>
    public int SpriteCount => BallSprite.Sprites.Count - 1;

    /// <summary>A plain ball; an index outside the list gives the nearest one.</summary>
    public Sprite GetSprite(int index) => Sprite.Load(BallSprite.Sprites[Math.Clamp(index, 0, SpriteCount)]);

    public Sprite GetBoomSprite() => Sprite.Load(BallSprite.Boom);

    public Sprite GetCoinBallSprite() => Sprite.Load(BallSprite.CoinBall);

    public Sprite? GetBoosterSprite(BoosterType type) => SpriteAt(GameSprite.BoosterSprites, (int)type);

    public Sprite? GetGameSprite(int index) => SpriteAt(GameSprite.GameSprites, index);

    /// <summary>
    /// Needs at least one skin in the catalogue, because the first entry is read without a check.
    /// </summary>
    public SkinConfig GetDefaultSkin() => Skins.Data[0];

    /// <summary>
    /// A kind without an arm yields a null template, so Instantiate returns null and the parent
    /// stays untouched.
    /// </summary>
    public Node? GetSkinPrefab(EPrefab kind, Node parent) => Instantiate(
        kind switch
        {
            EPrefab.Tube => GetDefaultSkin().TubePrefab,
            EPrefab.Ball => GetDefaultSkin().BallPrefab,
            EPrefab.Question => GetDefaultSkin().QuestionPrefab,
            _ => null,
        },
        parent);

    /// <summary>Builds a panel without putting it on the stage.</summary>
    public Node? GetPanel(EUIPanel id) => UIData[id]?.Invoke();

    public Node? GetWinEffect(Node? parent = null) => Instantiate(EffectData[EffectData.Win], parent);

    public Node? GetApertureEffect(Node? parent = null) => Instantiate(EffectData[EffectData.Aperture], parent);

    public Node? GetRandomFullEffect(Node? parent = null) =>
        Instantiate(EffectData[Dice.Range(EffectData.FirstFullTube, EffectData.LastFullTube + 1)], parent);

    public Node? GetPrefab(int index, Node? parent = null) => Instantiate(PrefabData[index], parent);

    /// <summary>Builds a template at a position in the world.</summary>
    public Node? GetPrefab(int index, Vector2 position, Node? parent = null)
    {
        var node = GetPrefab(index, parent);
        // The node has already joined its parent here; when the index has no template, nothing is
        // assigned and null is returned.
        node?.Position = position;
        return node;
    }

    /// <summary>
    /// With five paths, indexes 0 to 4 load a sprite, while -1 and 5 give null instead of throwing.
    /// </summary>
    private static Sprite? SpriteAt(IReadOnlyList<string> paths, int index) =>
        paths.ElementAtOrDefault(index) is { } path ? Sprite.Load(path) : null;

    /// <summary>
    /// The stage root is only a fallback for a null parent, and it is not looked up when there is
    /// no template.
    /// </summary>
    private static Node? Instantiate(Func<Node>? template, Node? parent) =>
        template is null ? null : (parent ?? Stage.Current.Root).Add(template());
}
