using Quembly.Desktop.Services;

namespace Quembly.Lab;

/// <summary>The real store and its ledger, with a player who confirms at once unless told otherwise.</summary>
public sealed class ScriptedStore : LocalStore, IPurchaseCard
{
    private readonly CompletionQueue _completions;

    public ScriptedStore(IDataFolder folder, CompletionQueue completions, Log log) : base(folder, completions, log) =>
        (_completions, Card) = (completions, this);

    /// <summary>How many of the next attempts to initialise fail.</summary>
    public int FailingInitializations { get; set; }

    /// <summary>Why every purchase fails; null for none.</summary>
    public PurchaseFailureReason? Failure { get; set; }

    public bool Defers { get; set; }

    public bool FailsToRestore { get; set; }

    /// <summary>Leaves the question open until <see cref="Answer"/> is called.</summary>
    public bool Waits { get; set; }

    /// <summary>Confirms or cancels the purchase that is waiting.</summary>
    public Action<bool>? Answer { get; private set; }

    /// <summary>What the last attempt to initialise was given.</summary>
    public ProductDefinition[] Offered { get; private set; } = [];

    public override void Initialize(IEnumerable<ProductDefinition> products, IStoreListener listener)
    {
        Offered = [.. products];
        if (FailingInitializations == 0)
        {
            base.Initialize(products, listener);
            return;
        }

        FailingInitializations--;
        _completions.Post(() => listener.OnInitializeFailed("scripted"));
    }

    public override void BeginPurchase(StoreProduct product)
    {
        if (Failure is { } reason)
            Fail(product, reason);
        else if (Defers)
            _completions.Post(() => Listener.OnDeferred(product));
        else
            base.BeginPurchase(product);
    }

    public override void RestorePurchases(Action<bool> completed)
    {
        if (FailsToRestore)
            _completions.Post(() => completed(false));
        else
            base.RestorePurchases(completed);
    }

    void IPurchaseCard.Ask(StoreProduct product, Action<bool> answered)
    {
        if (Waits)
            Answer = answered;
        else
            answered(true);
    }
}
