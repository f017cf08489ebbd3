/*
 * Queues service calls in memory and writes them out in batches, one append per service. Add only
 * queues; Flush groups the queue, has WriteLine turn each entry into a line of JSON, and passes
 * the result to Append. There is no lock here, so the caller must keep Add and Flush from
 * overlapping, as ServiceJournal does with its gate.
 */
using System.Buffers;
using System.Text.Json;
using Orvex.Platform;
using Orvex.Platform.Services;

namespace Orvex.LocalServices.Journal;

/// <summary>One file of JSON lines per service. A full file is set aside in place of the one before it, which caps the folder.</summary>
internal sealed class JournalFiles(string folder)
{
    public const int MaxFileSize = 512 * 1024;

    private readonly List<(ServiceCall Call, DateTimeOffset Time)> _unwritten = [];

    public void Add(ServiceCall call, DateTimeOffset time) => _unwritten.Add((call, time));

    public void Flush()
    {
        // ToLookup copies the entries at once, which is why the queue can be cleared before they
        // are written. A batch that then fails to write is not tried again.
        var batches = _unwritten.ToLookup(entry => entry.Call.Service);
        _unwritten.Clear();
        foreach (var batch in batches)
        {
            var lines = new ArrayBufferWriter<byte>();
            foreach (var (call, time) in batch)
            {
                WriteLine(lines, call, time);
            }

            Append(JsonNamingPolicy.KebabCaseLower.ConvertName(batch.Key.ToString()), lines.WrittenSpan);
        }
    }

    private static void WriteLine(ArrayBufferWriter<byte> lines, ServiceCall call, DateTimeOffset time)
    {
        // Disposing the writer pushes its last bytes into the buffer, so this block has to end
        // before the line break is added.
        using (var json = new Utf8JsonWriter(lines, EventValues.WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString("call", call.Method);
            if (call.Name.Length > 0)
            {
                json.WriteString("name", call.Name);
            }

            if (call.Value is not null)
            {
                EventValues.WriteMember(json, "value", call.Value);
            }

            if (call.Data is { Count: > 0 })
            {
                json.WritePropertyName("data");
                EventValues.Write(json, call.Data);
            }

            json.WriteEndObject();
        }

        lines.Write("\n"u8);
    }

    private void Append(string name, ReadOnlySpan<byte> lines)
    {
        try
        {
            var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.jsonl"));
            // Checked before writing: with 520,000 bytes in the file, a batch of 5,000 would pass
            // the limit of 524,288, so the file is moved first and the append starts a new one.
            // Only a single batch above the limit can make a larger file.
            if (file.Exists && file.Length + lines.Length > MaxFileSize)
            {
                File.Move(file.FullName, Path.Combine(folder, $"{name}.old.jsonl"), overwrite: true);
            }

            File.AppendAllBytes(file.FullName, lines);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not an error: that would go to crash reporting, and so come straight back here.
            Log.Warning($"Can't write the {name} log: {exception.Message}");
        }
    }
}
