namespace Quembly.Desktop.Services;

public interface IPurchaseCard
{
    /// <summary>Answers once: true if the player confirms.</summary>
    void Ask(StoreProduct product, Action<bool> answered);
}
