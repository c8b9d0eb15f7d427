/*
 * Lays out a signpost's board with two copies of its pictures, one grey and one coloured, and
 * switches between them as the level is claimed. The constructor fixes pictures, icons and label
 * from the level's feature and prizes, while the amount comes from the owner through AmountText.
 * ShowState sets the state at once; BurstIntoColour plays the change as an animation.
 */
namespace Quembly.Progression;

/// <summary>The board of a signpost on the road of levels: what the level brings, grey until it has been claimed.</summary>
public sealed class LevelSignView : Node
{
    private const float PictureSize = 140;
    private const float ColouringSeconds = 0.5f;

    private readonly Image _backing = new(Panel.Card) { Stretch = true };
    private readonly Image _tick = new(Icons.Tick, 60) { Anchor = Align.TopRight, Position = new(-14, 14) };
    private readonly Node _pictures = new() { Name = "Rewards" };
    private readonly Row _greyPictures;
    private readonly Row _colouredPictures;
    private readonly Label _amount = new(Theme.Outlined(36)) { MaxWidth = 170 };

    public LevelSignView(int level, PlayerLevelsData row, IReadOnlyList<LevelRewards.Prize> prizes)
    {
        Size = new(244, 284);
        string? feature = LevelRewards.FeaturePicture(level);
        // The feature stands first and the prizes follow. OfType drops the null of a level that
        // opens no feature.
        string[] pictures = [.. prizes.Select(prize => prize.Picture).Prepend(feature).OfType<string>()];
        _greyPictures = _pictures.Add(PictureRow(pictures));
        _greyPictures.IsGrey = true;
        _colouredPictures = _pictures.Add(PictureRow(pictures));

        Node[] icons = [.. prizes.Where(prize => prize.Icon is not null).Select(prize => new Image(prize.Icon, 44))];
        // A feature hides the amount, and the label then gets a height of 80 instead of 44.
        var amount = new Row { Gap = 6, Active = feature is null, Items = [.. icons, _amount] };
        // A level without prizes takes its label from the row.
        var label = new TextLocalization(prizes is [.., var last] ? last.LabelKey : row.RewardTypeKey, Theme.Small)
        {
            Size = new(216, amount.Active ? 44 : 80),
        };
        Items = [_backing, new Column { Gap = 6, Items = [_pictures, amount, label] }, _tick];
    }

    public string AmountText
    {
        set => _amount.Text = value;
    }

    public void ShowState(bool isClaimed, bool isClaimable)
    {
        _backing.Tint = isClaimable ? Theme.Gold.Paled(0.4f) : Theme.White;
        _tick.Active = _colouredPictures.Active = isClaimed;
        _greyPictures.Active = !isClaimed;
    }

    /// <summary>
    /// This does not activate the coloured row, so ShowState has to mark the level as claimed for
    /// the fade to be seen. The grey row goes back on underneath, so the board is not empty while
    /// the colours are still transparent.
    /// </summary>
    public void BurstIntoColour()
    {
        (_pictures.Scale, _colouredPictures.Alpha, _greyPictures.Active) = (new(1.3f), 0, true);
        _pictures.ScaleTo(1, ColouringSeconds, Ease.OutBounce);
        _colouredPictures.FadeTo(1, ColouringSeconds).OnComplete(() => _greyPictures.Active = false);
    }

    /// <summary>
    /// One picture is 140 wide, two are 105 each and three 70 each, so together they take at most
    /// 210 of the board's 244.
    /// </summary>
    private static Row PictureRow(string[] pictures) => new()
    {
        Gap = 0,
        Height = PictureSize,
        Items = [.. pictures.Select(picture => new Image(picture, Math.Min(PictureSize, 1.5f * PictureSize / pictures.Length)))],
    };
}
