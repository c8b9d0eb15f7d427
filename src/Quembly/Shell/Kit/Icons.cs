/*
 * Supplies picture names as plain strings to whatever draws them, such as an Image or a toast;
 * nothing here loads or checks a picture, so a misspelt name still compiles.
 */
namespace Quembly.Shell;

/// <summary>The pictures that many features share.</summary>
public static class Icons
{
    public const string Coin = "icon_coin";
    public const string Heart = "icon_heart";
    public const string Crystal = "icon_crystal";
    public const string CoinPile = "icon_coins";
    public const string HeartPile = "icon_hearts";
    public const string CrystalPile = "icon_crystals";
    public const string Package = "icon_package";
    public const string Flask = "icon_flask";
    public const string Star = "icon_star";
    public const string Video = "icon_video";
    public const string Tick = "icon_tick";
    public const string Lock = "icon_lock";
    public const string Plus = "icon_plus";
    public const string Arrow = "icon_arrow";
    public const string Clock = "icon_clock";
    public const string Info = "icon_info";

    /// <summary>
    /// Built from the id alone: 7 gives "unit_icon_7". NoticeView.Init sets it on toasts made with
    /// a null icon.
    /// </summary>
    public static string Unit(int unitId) => $"unit_icon_{unitId}";

    /// <param name="baseId">One of <see cref="BaseIds"/>.</param>
    public static string Stand(string baseId) => $"base_{baseId}";
}
