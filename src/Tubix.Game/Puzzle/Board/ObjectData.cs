/*
 * Builds the node of a board object in Init, from the template that the subclass names through
 * Prefab; Enable and Disable then only switch that node. Node and Renderer are null before Init,
 * so overrides call the base first.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Assets;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A pooled object of the board: an instance of one of the skin's templates.</summary>
internal abstract class ObjectData : IObject, ISprite
{
    public Node Node { get; private set; } = null!;

    protected SpriteRenderer Renderer { get; private set; } = null!;

    protected abstract EPrefab Prefab { get; }

    public virtual void Init(Node parent) => Instantiate(parent);

    public virtual void Enable() => Node.SetActive(true);

    public virtual void Disable() => Node.SetActive(false);

    public void SetSprite(Sprite? sprite) => Renderer.Sprite = sprite ?? Renderer.Sprite;

    public override string ToString() => Node.Name;

    private void Instantiate(Node parent)
    {
        // A missing template stops here with its name, not later as a null node.
        Node = ResMgr.Instance.GetSkinPrefab(Prefab, parent) ?? throw new InvalidOperationException($"The skin has no {Prefab}.");
        Renderer = Node.Get<SpriteRenderer>();
    }
}
