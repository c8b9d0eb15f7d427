using System.Security.Cryptography;
using System.Text;

namespace Quembly.Desktop.Services;

internal static class AccountId
{
    private const int Bytes = 12;

    /// <summary>The same text gives the same id on any machine, and the id is safe in a file name.</summary>
    public static string From(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, Bytes);
}
