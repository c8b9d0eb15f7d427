namespace Quembly.Progression;

/// <summary>Tells the player what to do while the limousine waits.</summary>
public sealed class ResetModeHintView : GameElement
{
    private readonly Panel _tag = new(Panel.Dark)
    {
        new Row { new Image("icon_edit_hint", 64), new TextLocalization("Reset.Hint", Theme.Bold) { MaxWidth = 1300 } },
    };

    public ResetModeHintView()
    {
        Add(_tag).Active = false;
        _tag.Add(Animator.OnShowing("ShowUp", 0.4f, t => _tag.Scale = new(Ease.OutBack.At(t))));
    }

    // With no active slot the limousine is already leaving.
    protected override void OnUpdate() =>
        _tag.Active = Model.IsResetModeActive && !Model.IsPopupDisplayed && Model.NumActiveSlots > 0;
}
