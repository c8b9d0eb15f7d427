/*
 * Segments are stored in the preferences by number, so existing values must not change.
 */
namespace Quembly.Shop;

public enum PlayerType
{
    Cheater = -1,
    NonPayer = 0,
    Payer = 1,
}
