namespace Quembly.Platform.Storage;

internal static class RelativeName
{
    /// <summary>Refuses, on every system alike, a name that could reach outside its folder on any of them.</summary>
    public static string Checked(string name)
    {
        bool staysInside = name.AsSpan().IndexOfAny('\\', ':', '\0') < 0
            && name.Split('/').All(part => part.Trim('.', ' ').Length > 0);
        return staysInside ? name : throw new IOException($"\"{name}\" is not a name inside the folder.");
    }
}
