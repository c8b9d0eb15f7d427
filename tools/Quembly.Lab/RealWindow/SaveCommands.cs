namespace Quembly.Lab;

/// <summary>Saved games on the disk, for trying the real program.</summary>
public static class SaveCommands
{
    /// <summary>Prints the file as JSON, or fails if it is not a whole saved game.</summary>
    public static int Show(string file)
    {
        try
        {
            Console.WriteLine(CloudText.Write(NrbfReader.Read<GameState>(File.ReadAllBytes(file))));
            return 0;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Console.Error.WriteLine($"{file}: {failure.Message}");
            return 1;
        }
    }

    /// <summary>Makes a data folder that holds a late game, left just now.</summary>
    public static int MakeLateGame(string path)
    {
        var folder = new DataFolder(path);
        if (folder.List().Count > 0)
            throw new UsageException($"{path} is not empty.");

        using var game = new TestGame(folder: folder, clock: new() { UtcNow = DateTime.UtcNow }).JumpToLateGame();
        game.App.Quit();
        return 0;
    }
}
