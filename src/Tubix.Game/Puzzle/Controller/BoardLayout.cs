using System.Numerics;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;

namespace Tubix.Game.Puzzle.Controller;

/// <summary>Where the tubes of a board stand, and how much of the world the camera has to show for them.</summary>
/// <param name="TubeHeight">The height of a tube with the level's full capacity.</param>
/// <param name="JudgeSpecialRow">Whether the tubes are so deep that a row takes one more of them.</param>
/// <param name="IsRaised">Whether two rows stand higher and smaller, to leave room for buttons under the board.</param>
internal sealed record BoardLayout(SkinConfig Skin, int Count, float TubeHeight, bool JudgeSpecialRow, bool IsRaised)
{
    private const float HeightShare = 0.68f;
    private const float DeepHeightShare = 0.63f;
    private const float RaisedBy = 1;
    private const float RaisedZoomOut = 1.1f;
    private const float TabletAspectLimit = 1.7f;

    /// <summary>The share of the screen's height that the rows may fill.</summary>
    public float ScreenShare => JudgeSpecialRow ? DeepHeightShare : HeightShare;

    /// <summary>One row, or two when the tubes are more than a row takes.</summary>
    public int Rows => Count > Skin.RowWrapCount + ExtraPerRow ? 2 : 1;

    /// <summary>The tubes of the first row, which has the larger half.</summary>
    public int FirstRowCount => Rows == 2 ? Count - Count / 2 : Count;

    /// <summary>The camera's half height at which the rows fill their share of the screen.</summary>
    public float HeightSize(int rows) => RowPitch * rows * 0.5f / ScreenShare * (rows == 2 && IsRaised ? RaisedZoomOut : 1);

    /// <summary>The camera's half height at which a row of <paramref name="tubes"/> fits across the screen.</summary>
    public float WidthSize(int tubes, Vector2 screen)
    {
        var places = Places(tubes);
        var aspect = Math.Max(screen.X, screen.Y) / Math.Min(screen.X, screen.Y);
        var width = aspect < TabletAspectLimit ? Skin.TubeSpace + Skin.TubeHeight * (places / 2) : RowWidth(places);
        return aspect * width * 0.5f;
    }

    /// <summary>The middle of each tube's base, first row first.</summary>
    public List<Vector2> ComputeTubePos()
    {
        if (Count <= 0)
        {
            Debuger.LogError($"Tube_Count Can't Set To {Count}");
            return [];
        }

        if (Rows == 1)
        {
            return [.. TubeLayout(Count, -TubeHeight * 0.5f)];
        }

        var firstRowY = IsRaised ? RaisedBy : 0;
        return [.. TubeLayout(FirstRowCount, firstRowY), .. TubeLayout(Count - FirstRowCount, firstRowY - RowPitch)];
    }

    /// <summary>The middle of each tube's base in a row at a height.</summary>
    public IEnumerable<Vector2> TubeLayout(int tubes, float y)
    {
        var gap = (RowWidth(Places(tubes)) - Skin.TubeWidth * tubes) / (tubes + 1);
        var step = Skin.TubeWidth + gap;
        return Enumerable.Range(0, tubes).Select(i => new Vector2((i - (tubes - 1) * 0.5f) * step, y));
    }

    private int ExtraPerRow => JudgeSpecialRow ? 1 : 0;

    private float RowPitch => Skin.TopPaddingPercent * Skin.TubeHeight + TubeHeight;

    // A short row keeps the width of an average one and spreads out over it.
    private int Places(int tubes) => Math.Max(tubes, Skin.AvgSpaceCount + ExtraPerRow);

    private float RowWidth(int places) => Skin.TubeSpace + (Skin.TubeSpace + Skin.TubeWidth) * places;

}
