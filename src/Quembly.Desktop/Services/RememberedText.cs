namespace Quembly.Desktop.Services;

/// <summary>One line that a service keeps in a file between runs. If the disk fails, it still holds for this run.</summary>
internal sealed class RememberedText
{
    private readonly IDataFolder _folder;
    private readonly string _fileName;
    private readonly Log _log;

    public RememberedText(IDataFolder folder, string fileName, Log log)
    {
        (_folder, _fileName, _log) = (folder, fileName, log);
        Attempt(() => Value = folder.ReadText(fileName)?.Trim() ?? "");
    }

    public string Value { get; private set; } = "";

    public void Set(string value)
    {
        if (value == Value)
            return;
        Value = value;
        Attempt(() => _folder.ReplaceText(_fileName, value));
    }

    private void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (IOException failure)
        {
            _log.Error($"{_fileName} is out of reach: {failure.Message}");
        }
    }
}
