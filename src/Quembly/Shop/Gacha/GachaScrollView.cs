namespace Quembly.Shop;

/// <summary>The shop's page of packages. Its first card opens one, or sells one for coins when none is left.</summary>
public sealed class GachaScrollView : GameElement
{
    /// <summary>The name of the first card's button, whichever card that is.</summary>
    public const string OpenButtonName = "OpenPackage";
    public const float CardWidth = 460;

    private readonly ShopOpenGachaView _gachaUse = new();
    private readonly ShopSoftCGachaItemView _gachaSoftC = new();

    public GachaScrollView() => Add(new Row
    {
        Gap = 50,
        Items =
        [
            _gachaUse,
            _gachaSoftC,
            new ShopHardCGachaItemView(id: 0, guaranteedPetCard: false),
            new ShopHardCGachaItemView(id: 1, guaranteedPetCard: true),
        ],
    });

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => (_gachaUse.Active, _gachaSoftC.Active) = (Model.GachaC > 0, Model.GachaC <= 0);
}
