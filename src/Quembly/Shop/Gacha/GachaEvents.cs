/*
 * Links the turning of cards to GachaController, which listens to the currency, card and popup
 * events and updates the model or opens a popup.
 */
namespace Quembly.Shop;

public static class GachaEvents
{
    /// <summary>
    /// Like the other two currencies, an amount to add, not a new total.
    /// </summary>
    public static readonly Event<BigDouble> GACHA_GET_RESET_CURRENCY = new("gacha.get.reset.currency");
    public static readonly Event<BigDouble> GACHA_GET_SOFT_CURRENCY = new("gacha.get.soft.currency");
    public static readonly Event<BigDouble> GACHA_GET_HARD_CURRENCY = new("gacha.get.hard.currency");
    /// <summary>
    /// Has no argument: the listener reads Model.CurrentUnitIdToLevelUp, which must be set first.
    /// </summary>
    public static readonly Event OPEN_UNIT_LEVELUP_POPUP = new("open.animal.levelup.popup");

    /// <summary>Species id.</summary>
    public static readonly Event<int> GACHA_OPEN_CARD = new("gacha.open.card");

    /// <summary>Number of packages.</summary>
    public static readonly Event<int> ADD_GACHA_PACKAGE = new("add.gacha.package");

    /// <summary>The package in the room.</summary>
    public static readonly Event<Node> FLY_GACHA_PACKAGE = new("fly.gacha.package");
}
