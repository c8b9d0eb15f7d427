/*
 * Fills a scrolling row with a card for each entry of Model.UnitsSettings. UpdateCards builds them
 * through Init on first use and later refreshes the ones kept in _wikiCardsList.
 */
namespace Quembly.Progression;

/// <summary>The shop's page with a card for every species.</summary>
public sealed class WikiView : GameElement
{
    private readonly Row _content = new() { Gap = 14, Padding = new(14, 0) };
    private readonly ScrollView _scrollRect;
    private List<WikiUnitCardView>? _wikiCardsList;

    public WikiView() => _scrollRect = Add(new ScrollView(_content) { Size = ShopView.PageSize });

    public void Init()
    {
        // Clearing the row first lets Init run again without doubling the cards.
        _content.DestroyChildren();
        _wikiCardsList = [];
        foreach (var unit in Model.UnitsSettings)
        {
            var card = _content.Add(new WikiUnitCardView());
            card.Init(unit.Id);
            _wikiCardsList.Add(card);
        }
    }

    public void UpdateCards()
    {
        // Brings the page back to its start with each refresh.
        _scrollRect.NormalizedPosition = 0;
        if (_wikiCardsList is null)
            Init();
        else
            _wikiCardsList.ForEach(card => card.UpdateCard());
    }
}
