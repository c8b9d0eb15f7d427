/*
 * Plays purchases through a scripted store whose listener is the test class itself, which writes
 * each callback to one list in the order heard. Launch stands for a start of the game: it makes a
 * new store over the same folder, so only what the folder holds outlives it. Callbacks come when
 * the completion queue is run, which Launch and Buy do themselves but a direct call to the store
 * must be followed by.
 */
using Quembly.Desktop.Services;

namespace Quembly.Tests.Desktop;

public sealed class LocalStoreTests : IStoreListener
{
    private static readonly ProductDefinition[] Catalogue =
        [new("pack", ProductKind.Consumable, "Pack", 0.99m), new("premium", ProductKind.NonConsumable, "Premium", 5)];

    private readonly MemoryFolder _folder = new();
    private readonly CompletionQueue _completions = new();
    private readonly List<string> _heard = [];
    private ScriptedStore _store = null!;
    /// <summary>
    /// While false, ProcessPurchase leaves the purchase unfinished, so the next start must bring it
    /// again.
    /// </summary>
    private bool _finishes = true;

    [Fact]
    public void An_unfinished_purchase_comes_back_once_at_each_start_until_it_is_finished()
    {
        _finishes = false;
        Launch(Catalogue);
        Buy("pack");
        // The same products offered again within one run must not bring the pending purchase a
        // second time.
        _store.AddProducts(Catalogue);
        _completions.Run();

        _finishes = true;
        // Started without products, the store is ready but cannot deliver yet; "pack" is heard
        // once AddProducts makes it known.
        Launch([]);
        _store.AddProducts(Catalogue);
        _completions.Run();
        Launch(Catalogue);

        Assert.Equal(["ready", "pack", "ready", "pack", "ready"], _heard);
    }

    [Fact]
    public void A_restore_brings_each_lasting_product_once()
    {
        Launch(Catalogue);
        Array.ForEach(["pack", "premium", "premium"], Buy);
        Launch(Catalogue);
        _heard.Clear();

        _store.RestorePurchases(isDone => _heard.Add($"restored {isDone}"));
        _completions.Run();

        // Premium was bought twice but comes once, and the consumable pack not at all.
        Assert.Equal(["premium", "restored True"], _heard);
    }

    [Fact]
    public void A_damaged_ledger_is_kept_aside_and_an_unwritable_one_fails_the_purchase()
    {
        _folder.ReplaceText(Ledger.FileName, "[{");
        Launch(Catalogue);
        // Set only after the launch, which has to write the damaged ledger's copy first.
        _folder.FailsWriting = _ => true;
        Buy("pack");

        Assert.Equal(["ready", "PurchasingUnavailable"], _heard);
        Assert.Equal("[{", _folder.ReadText(Ledger.FileName + ".corrupted-1"));
    }

    void IStoreListener.OnInitialized() => _heard.Add("ready");

    void IStoreListener.OnInitializeFailed(string reason) => _heard.Add(reason);

    void IStoreListener.OnDeferred(StoreProduct product) => _heard.Add("deferred");

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => _heard.Add(reason.ToString());

    void IStoreListener.ProcessPurchase(Purchase purchase)
    {
        _heard.Add(purchase.Product.Id);
        if (_finishes)
            _store.FinishPurchase(purchase);
    }

    private void Launch(ProductDefinition[] products)
    {
        // The field is set before the queue runs, because ProcessPurchase finishes purchases
        // through it.
        _store = new(_folder, _completions, new());
        _store.Initialize(products, this);
        _completions.Run();
    }

    private void Buy(string id)
    {
        _store.BeginPurchase(_store.FindProduct(id)!);
        _completions.Run();
    }
}
