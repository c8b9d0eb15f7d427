namespace Quembly.Shell;

/// <summary>The tag on a video button that says so in words, for those who want things labelled for families.</summary>
public sealed class VideoLabelView : GameElement
{
    private readonly Panel _tag = new(Panel.Dark) { new TextLocalization("Common.Ad", Theme.Outlined(24)) };

    public VideoLabelView()
    {
        (Floats, Anchor, Position) = (true, Align.TopRight, new(-36, 0));
        Add(_tag).Active = false;
    }

    protected override void OnUpdate() => _tag.Active = App.RemoteConfig.FamilyFriendlyLabels;
}
