/*
 * Collects events, properties and reports from tagged clients as JSON lines and appends them to
 * one file of limited size. Each TaggedClient passes its calls to the shared AnalyticsFile, where
 * Write formats a line into _unwritten and Flush moves the buffer to the disk. Consent, held in
 * _isEnabled, decides whether lines wait, are written or are dropped.
 */
using System.Buffers;
using System.Text.Json;

namespace Quembly.Desktop.Services;

/// <summary>
/// Where all six analytics clients end: one JSON object a line, tagged by client. The file follows the player's consent as
/// a whole, because two of the clients have no switch of their own. Until the first switch tells what that consent is,
/// lines wait in memory.
/// </summary>
public sealed class AnalyticsFile(IDataFolder folder, TimeProvider time, Log log, int maxBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private readonly ArrayBufferWriter<byte> _unwritten = new();
    /// <summary>
    /// Null until the first switch: lines gather in memory. True writes each line at once, and
    /// false drops new lines along with those that waited.
    /// </summary>
    private bool? _isEnabled;
    private bool _hasFailed;

    public IAnalyticsClient Client(string tag) => new TaggedClient(this, tag);

    private static void WriteValue(Utf8JsonWriter json, string name, object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBoolean(name, flag);
                break;
            case int or uint or long or decimal:
                json.WriteNumber(name, Convert.ToDecimal(value));
                break;
            // JSON has no number for NaN or infinity, so those fall through to the default and are
            // written as text, as is any type not listed here.
            case double or float when double.IsFinite(Convert.ToDouble(value)):
                json.WriteNumber(name, Convert.ToDouble(value));
                break;
            default:
                json.WriteString(name, value.ToString());
                break;
        }
    }

    /// <summary>
    /// Any one client's switch sets the consent for them all. Flush then writes the waiting lines
    /// or, if consent was refused, only empties the buffer.
    /// </summary>
    private void SetEnabled(bool enabled)
    {
        _isEnabled = enabled;
        Flush();
    }

    private void Write(string client, string kind, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        // While consent is unknown, the buffer stops taking lines once it is past half the limit,
        // 524,288 bytes by default. The check comes before the line is written, so the last one
        // may overshoot.
        if (_isEnabled == false || _unwritten.WrittenCount > maxBytes / 2)
            return;

        // Disposing the writer is what pushes its last bytes into the buffer, so the block must
        // close before the newline is added.
        using (var json = new Utf8JsonWriter(_unwritten))
        {
            json.WriteStartObject();
            json.WriteString("time", time.GetUtcNow());
            json.WriteString("client", client);
            json.WriteString(kind, name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                WriteValue(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        _unwritten.Write("\n"u8);
        if (_isEnabled == true)
            Flush();
    }

    private void Flush()
    {
        try
        {
            if (_isEnabled != true || _unwritten.WrittenCount == 0)
                return;
            // Makes room before appending: with the default limit of 1,048,576 bytes, a file of
            // 1,048,000 and a line of 1,000 is cut first.
            if (folder.Length(FileName) + _unwritten.WrittenCount > maxBytes)
                DropOlderLines();
            folder.Append(FileName, _unwritten.WrittenSpan);
        }
        catch (IOException failure)
        {
            // Logged for the first failure only, or a full disk would add an error for each event.
            if (!_hasFailed)
                log.Error($"{FileName} cannot be written: {failure.Message}");
            _hasFailed = true;
        }
        finally
        {
            // Emptied on every way out, so lines that could not be written are lost and not tried
            // again.
            _unwritten.ResetWrittenCount();
        }
    }

    private void DropOlderLines()
    {
        ReadOnlySpan<byte> lines = folder.Read(FileName);
        var tail = lines[Math.Max(0, lines.Length - maxBytes / 2)..];
        // The cut at half the limit may land inside a line, so everything up to the first newline
        // goes too. With no newline, IndexOf gives -1 and the whole tail stays.
        folder.Replace(FileName, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }

    private sealed class TaggedClient(AnalyticsFile file, string tag) : IAnalyticsClient
    {
        public void Start(string applicationKey, string secretKey, bool verbose)
        {
            // A file needs no keys.
        }

        public void SetUserContact(string name, string email)
        {
            // Personal data never reaches the file.
        }

        public void SetEnabled(bool enabled) => file.SetEnabled(enabled);

        public void SetUserId(string id) => SetUserProperty("user_id", id);

        public void SetUserProperty(string name, object value) => file.Write(tag, "property", name, [new("value", value)]);

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
            file.Write(tag, "event", name, parameters);

        /// <summary>
        /// The enum's name becomes snake case: a report called LevelUp would be written as
        /// level_up.
        /// </summary>
        public void Report(AnalyticsReport report, IReadOnlyDictionary<string, object> parameters) =>
            file.Write(tag, "report", JsonNamingPolicy.SnakeCaseLower.ConvertName(report.ToString()), parameters);
    }
}
