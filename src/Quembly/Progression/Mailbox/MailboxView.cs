/*
 * Shows the mailbox button while rewards are available and the room is clear. OnUpdate works out
 * that condition, hands it to _entrance, which brings the mailbox in or out, and matches the
 * letters, the attention mark and the picture to the model. A press broadcasts SHOW_ACC_REW.
 */
namespace Quembly.Progression;

/// <summary>The mailbox on the wall, with a letter sticking out for each reward that is on its way.</summary>
public sealed class MailboxView : GameElement
{
    private const string SHOWUP_ANIMATION = "ShowUp";
    private const string EXIT_ANIMATION = "Exit";
    private const float ExitSeconds = 0.3f;

    /// <summary>How far each letter leans, in degrees. They fan out from the middle.</summary>
    private static readonly float[] LetterAngles = [-10, 14, -32, 36, -54, 58];

    private readonly Image _picture = new("mailbox");
    private readonly Node[] _letters = [.. LetterAngles.Select(Letter)];
    private readonly AttentionMark _attentionMark = new() { Anchor = Align.BottomRight, Position = new(-14, -20) };
    private readonly Button _mailBox;
    private readonly Entrance _entrance;
    /// <summary>
    /// Kept from the last update so that OnPressed can ignore a press on a mailbox that is just
    /// leaving.
    /// </summary>
    private bool _flag;

    public MailboxView()
    {
        var body = new MailboxAnimationsView { Items = [.. _letters, _picture, _attentionMark] };
        // Starts inactive; _entrance brings it in once the condition holds.
        _mailBox = Add(new Button(body) { Name = "Mailbox", Active = false, OnClick = OnPressed });
        _entrance = new(_mailBox, SHOWUP_ANIMATION, EXIT_ANIMATION, ExitSeconds);
    }

    protected override void OnUpdate()
    {
        _flag = Model.IsAccRewsAvailable && Model.IsRoomClear;
        _entrance.Follow(_flag);

        // With two rewards unlocked the letters at -10 and 14 degrees show. Rewards beyond the
        // number of angles get no letter.
        for (int i = 0; i < _letters.Length; i++)
            _letters[i].Active = i < Model.AccRewsUnlocked;
        _attentionMark.Active = Model.AccRewsCollectable;
        _picture.Picture = Model.AccRewsCollectable ? "mailbox_full" : "mailbox";
    }

    /// <summary>
    /// The picture sits 63 units from the node that is turned, so an angle swings it along an arc
    /// and the letters fan out.
    /// </summary>
    private static Node Letter(float angle) => new()
    {
        Name = "Letter",
        Floats = true,
        Position = new(-5, 14),
        Rotation = angle,
        Items = [new Image("icon_envelope", 48) { Position = new(0, -63) }],
    };

    private void OnPressed()
    {
        if (_flag)
            Bus.Broadcast(PopupEvents.SHOW_ACC_REW);
    }
}
