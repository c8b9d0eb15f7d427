using System.Security.Cryptography;

namespace Quembly.Shop;

/// <summary>What a purchase needs to come through a crash: what it was for, and whether its grant reached the disk.</summary>
/// <remarks>
/// The save has no field for transactions. So each grant is noted beforehand with a fingerprint of the save file:
/// once that file is a different one, it holds the grant.
/// </remarks>
public sealed class PurchaseJournal(Preferences preferences, IDataFolder folder)
{
    private const string ItemKeyPrefix = "iap_item_";
    private const string UnitKeyPrefix = "iap_unit_";
    private const string GrantsKey = "iap_grants";
    private const int GrantsKept = 16;

    /// <summary>Each is a transaction id, a space and a fingerprint.</summary>
    private IEnumerable<string> Grants
    {
        get => preferences.GetString(GrantsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        set
        {
            preferences.SetString(GrantsKey, string.Join('\n', value.TakeLast(GrantsKept)));
            preferences.Save();
        }
    }

    /// <param name="unitId">The species on show, or <see cref="GameModel.None"/>.</param>
    public void RememberItem(string productId, IAPController.IAPItem item, int unitId)
    {
        preferences.SetInt(ItemKeyPrefix + productId, (int)item);
        preferences.SetInt(UnitKeyPrefix + productId, unitId);
        preferences.Save();
    }

    public IAPController.IAPItem ItemOf(string productId) =>
        (IAPController.IAPItem)preferences.GetInt(ItemKeyPrefix + productId) is var item && Enum.IsDefined(item) ? item : default;

    /// <summary>The species that was on show as the purchase began; <see cref="GameModel.None"/> if none was noted.</summary>
    public int UnitOf(string productId) => preferences.GetInt(UnitKeyPrefix + productId, GameModel.None);

    public void BeginGrant(Purchase purchase) =>
        Grants = Grants.Where(grant => !IsOf(grant, purchase)).Append($"{purchase.TransactionId} {Fingerprint()}");

    public bool IsGrantSaved(Purchase purchase) => SavedGrants().Any(grant => IsOf(grant, purchase));

    /// <summary>Must come before the first save, which would make a grant that died with the last run look saved.</summary>
    public void ForgetUnsavedGrants()
    {
        if (Grants.Any())
            Grants = SavedGrants();
    }

    private static bool IsOf(string grant, Purchase purchase) =>
        grant.StartsWith(purchase.TransactionId + " ", StringComparison.Ordinal);

    private IEnumerable<string> SavedGrants() =>
        Fingerprint() is { } present ? Grants.Where(grant => !grant.EndsWith(present, StringComparison.Ordinal)) : [];

    private string? Fingerprint()
    {
        try
        {
            return Convert.ToHexString(SHA256.HashData(folder.Read(GameStateManager.FileName) ?? []));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
