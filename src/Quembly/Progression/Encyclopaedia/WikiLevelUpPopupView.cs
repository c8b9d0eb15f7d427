/*
 * Asks the player to confirm one more level for the species in Model.CurrentUnitIdToLevelUp. Show
 * copies the id, price and target level into fields, and Fill and Buy read those, so text and
 * purchase refer to the same offer even if the model's selection changes. Buy then requests either
 * the level or the crystal popup.
 */
namespace Quembly.Progression;

/// <summary>Offers the next level of a species for crystals.</summary>
public sealed class WikiLevelUpPopupView : PopupView
{
    private readonly OfferedUnitView _animal = new();
    private readonly SubmitButtonView _submit = new("Wiki.LevelUp.Buy", Tone.Violet) { PriceIcon = Icons.Crystal };
    private int _unitId;
    private int _unitLevel;
    private double _levelupPrice;

    public WikiLevelUpPopupView()
    {
        Message = new Paragraph("Wiki.LevelUp.Text") { PostProcessText = Fill };
        Content = new Dialog("Wiki.LevelUp.Title") { _animal, Message, _submit };
    }

    public override void Show()
    {
        (_unitId, _levelupPrice) = (Model.CurrentUnitIdToLevelUp, Model.CurrentHardCCost);
        // The level on offer, not the present one: a species at level 3 is shown at 4.
        _unitLevel = Model.UnitsSettings[_unitId].GetLevel(Model.GachaBonusSettings) + 1;
        _submit.Price.Text = NumberText.General(_levelupPrice);
        base.Show();
        _animal.SetUnit(_unitId, _unitLevel);
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, Buy);

    private string Fill(string text) => text
        .Replace("<AnimalName>", Model.SpeciesName(_unitId))
        .Replace(SpeciesCard.LEVEL_NUMBER_KEY, $"{_unitLevel}");

    private void Buy()
    {
        // A price of 0 goes through whatever the balance. At a price of 50, 50 crystals are
        // enough, while 49 lead to the crystal popup.
        if (_levelupPrice > 0 && _levelupPrice > Model.HardC)
        {
            App.AnalyticsModel.IAPCurrentConversion.TriggerId = AnalyticsModel.TriggerId.wiki_btn_upgrade;
            Bus.Broadcast(ShopEvents.OPEN_BUY_HARDC_POPUP, _levelupPrice);
        }
        else
        {
            Bus.Broadcast(ShopEvents.BUY_LEVELUP, _unitId);
        }
    }
}
