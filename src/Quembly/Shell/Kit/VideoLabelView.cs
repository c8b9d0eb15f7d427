namespace Quembly.Shell;

/// <summary>The tag on a video button that says so in words, for those who want things labelled for families.</summary>
public sealed class VideoLabelView : GameElement
{
    private readonly Panel _tag = new(Panel.Card) { Padding = new(14, 1, 14, 5), Items = [new TextLocalization("Common.Ad", Theme.Small with { Size = 24 })] };

    public VideoLabelView()
    {
        (Floats, Anchor, Position) = (true, Align.TopLeft, new(44, -2));
        Add(_tag).Active = false;
    }

    protected override void OnUpdate() => _tag.Active = App.RemoteConfig.FamilyFriendlyLabels;
}
