/*
 * Reads and writes go straight to the preferences, with no copy held here, so a new value is seen
 * by the next reader at once. The setters for the segment and the last price also pass the value
 * to analytics as a user property. The tester flag stays local.
 */
namespace Quembly.Shop;

/// <summary>The player's segment. It lives in the preferences, not in the saved game.</summary>
public sealed class QBSegmentation(Preferences preferences, FirebaseAnalyticsWrapper analytics)
{
    private const string PlayerTypeKey = "qb_player_type";
    private const string LastPriceKey = "qb_last_iap_price";
    private const string IsTesterKey = "qb_is_tester";

    public PlayerType PlayerType
    {
        get => (PlayerType)preferences.GetInt(PlayerTypeKey);
        set
        {
            analytics.SetUserProperty("player_type", value.ToString());
            preferences.SetInt(PlayerTypeKey, (int)value);
        }
    }

    public float LastPlayerIAPPrice
    {
        get => preferences.GetFloat(LastPriceKey);
        set
        {
            analytics.SetUserProperty("last_iap_price", NumberText.General(value));
            preferences.SetFloat(LastPriceKey, value);
        }
    }

    public bool IsTester
    {
        // Stored as a number: 1 means tester, and any other value reads as false.
        get => preferences.GetInt(IsTesterKey) == 1;
        set => preferences.SetInt(IsTesterKey, value ? 1 : 0);
    }

    /// <summary>Lets a tester see the other segment's catalogue, from the next launch on.</summary>
    public void SwitchPlayerType(Log log)
    {
        IsTester = true;
        // Payer and NonPayer trade places, while a Cheater keeps that type and only gains the
        // tester flag. The property's setter tells analytics of the change too.
        if (PlayerType is PlayerType.Payer or PlayerType.NonPayer)
            PlayerType = PlayerType == PlayerType.Payer ? PlayerType.NonPayer : PlayerType.Payer;
        log.Info($"playerType changed to {PlayerType}");
    }
}
