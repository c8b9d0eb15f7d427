/*
 * Tells tokens apart, so that a pool flies only its own.
 */
namespace Quembly.Slots;

public partial class CollectableObjectView
{
    public enum ObjectType
    {
        Coin,
        Experience,
    }
}
