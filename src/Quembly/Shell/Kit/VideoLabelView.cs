namespace Quembly.Shell;

/// <summary>
/// Says "video" in a word on the button that it is added to, for those who want things labelled for families. The word
/// stands on a little television that takes the icon's place, so it covers nothing.
/// </summary>
public sealed class VideoLabelView : GameElement
{
    /// <summary>How much of the button's padding the caption may take, to make up for the wider picture.</summary>
    private const float Leeway = 24;

    private static readonly Vector2 ScreenSize = new(88, 50);

    private readonly TextLocalization _word = new("Common.Ad", Theme.Small with { Size = 24 })
    {
        Active = false,
        Floats = true,
        Position = new(0, 4),
        MaxWidth = 80,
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
        var (picture, size) = _word.Active ? ("video_screen", ScreenSize) : (Icons.Video, _plainSize);
        _button.Caption.MaxWidth += icon.Width - size.X + (_word.Active ? Leeway : -Leeway);
        (icon.Picture, icon.Size) = (picture, size);
    }
}
