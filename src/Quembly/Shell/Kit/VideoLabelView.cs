namespace Quembly.Shell;

/// <summary>
/// Says "video" in a word on the button that it is added to, for those who want things labelled for families. The word
/// shares the icon's place, so it covers nothing.
/// </summary>
public sealed class VideoLabelView : GameElement
{
    private const float PlaceWidth = 68;

    /// <summary>The longest word reaches a little into the gaps beside its place.</summary>
    private const float WordWidth = 80;

    /// <summary>The share of its height that the icon keeps above the word.</summary>
    private const float IconShare = 0.78f;

    private static readonly Vector2 Lift = new(0, -10);

    private readonly TextLocalization _word = new("Common.Ad", Theme.Outlined(24))
    {
        Active = false,
        Floats = true,
        Anchor = Align.Bottom,
        Position = new(0, 7),
        MaxWidth = WordWidth,
    };

    private ThemedButton _button = null!;
    private Vector2 _plainSize;

    protected override void OnCreate()
    {
        _button = Ancestor<ThemedButton>()!;
        _plainSize = _button.Icon.Size;
        _button.Icon.Add(_word);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (_word.Active == App.RemoteConfig.FamilyFriendlyLabels)
            return;
        _word.Active = !_word.Active;

        var icon = _button.Icon;
        var size = _word.Active ? new(PlaceWidth, _plainSize.Y * IconShare) : _plainSize;
        _button.Caption.MaxWidth -= size.X - icon.Width;
        (icon.Size, icon.Position) = (size, _word.Active ? Lift : Vector2.Zero);
    }
}
