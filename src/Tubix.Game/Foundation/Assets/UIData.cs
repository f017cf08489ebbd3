using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Panels;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The catalogue of panel templates.</summary>
internal sealed class UIData
{
    public Dictionary<EUIPanel, Func<Node>> Data { get; } = new()
    {
    };

    public Func<Node>? this[EUIPanel id]
    {
        get
        {
            if (!Data.TryGetValue(id, out var template))
            {
                Log.Error("该页面没有保存到配置中:" + id);
            }

            return template;
        }
    }
}
