/*
 * Turns finished designs into JSON files below a resources folder. WriteSet cuts a set into
 * stages, writes a file for each and then the map that lists them; WriteBadges writes the table of
 * hard levels. Both number levels from 1 by a design's place in the sequence, so a caller must
 * pass the whole set in level order.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Tools.Levels;

/// <summary>Writes designed levels into a resources folder, in the form that the game reads.</summary>
internal sealed class LevelWriter(DirectoryInfo resources)
{
    public void WriteSet(LevelSet set, IEnumerable<Design> designs)
    {
        // Stages lie beside their map: "data/mapdata" gives "data", so the first stage lands in
        // "data/stage_01.json".
        var folder = set.MapPath[..set.MapPath.LastIndexOf('/')];
        List<StageDesc> stages = [];
        foreach (var levels in designs.Select((design, index) => design.ToLevel(set.PuzzleId(index + 1))).Chunk(set.StageSize))
        {
            var id = $"stage_{stages.Count + 1:00}";
            stages.Add(new StageDesc { StageId = id, LevelCount = levels.Length, Url = $"{folder}/{id}" });
            Write(stages[^1].Url, new StageData { StageId = id, Levels = levels }, LevelJson.Default.StageData);
        }

        Write(set.MapPath, new MapData { UpdateAt = set.Stamp, Stages = [.. stages] }, LevelJson.Default.MapData);
    }

    public void WriteBadges(IEnumerable<Design> mainLevels)
    {
        var rows = mainLevels.Select((design, index) => new LevelHard(index + 1, MainCurve.HardnessOf(design.WinRate)));
        // Only levels that earn a badge get a row, so a missing level means none.
        var table = new LevelHardData { LevelHards = [.. rows.Where(row => row.hard > 0)] };
        Write(LevelHardData.ResourcePath, table, LevelJson.Default.LevelHardData);
    }

    private void Write<T>(string resourcePath, T record, JsonTypeInfo<T> type)
    {
        var file = new FileInfo(Path.Combine(resources.FullName, resourcePath + ".json"));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(record, type) + "\n");
    }
}
