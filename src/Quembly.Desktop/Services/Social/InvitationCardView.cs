/*
 * Shows neighbours as toggle buttons and answers with the names of those picked, or with null when
 * dismissed. Show sets the message and resets the picks before the dialog pops up. Each click
 * flips a neighbour's IsPicked, and OnUpdate reads these flags to enable the invite button. Invite
 * and Dismiss both end in Answer, which hides the card and calls the callback given to Show.
 */
namespace Quembly.Desktop.Services;

/// <summary>Lets the player pick whom to invite among the game's own neighbours.</summary>
public sealed class InvitationCardView : ServiceCard<IReadOnlyList<string>?>
{
    private const float TextWidth = 960;

    /// <summary>The species whose portraits the neighbours borrow.</summary>
    private static readonly int[] Portraits = [10, 11, 12, 13, 14];

    private readonly Label _message = new(Theme.Small) { MaxWidth = 800 };
    /// <summary>
    /// Select passes the element first and its index second: species 10 becomes Neighbour0, species
    /// 14 Neighbour4.
    /// </summary>
    private readonly Neighbour[] _neighbours = [.. Portraits.Select((species, number) => new Neighbour(number, species))];
    private readonly ThemedButton _invite;
    private readonly Dialog _dialog;

    public InvitationCardView()
    {
        _invite = new("Friends.Invite", icon: "icon_envelope") { Name = "Confirm", OnClick = Invite };
        _dialog = Add(new Dialog("InvitationCard.Title", closable: false)
        {
            new Paragraph("InvitationCard.Text") { Width = TextWidth },
            new Row { Gap = 14, Items = [.. _neighbours] },
            new Panel { new Row { new Image("icon_envelope", 64), _message } },
            new Paragraph("InvitationCard.Note", Theme.Note) { Width = TextWidth },
            _invite,
            CloseButton("Close"),
        });
    }

    public void Show(string message, Action<IReadOnlyList<string>?> answered)
    {
        _message.Text = message;
        // Clears the picks of the last showing; the first neighbour starts picked, so there is
        // something to invite at once.
        foreach (var neighbour in _neighbours)
            neighbour.IsPicked = neighbour == _neighbours[0];
        PopUp(_dialog, answered);
    }

    protected override void Dismiss() => Answer(null);

    protected override void OnUpdate()
    {
        _invite.Interactable = Array.Exists(_neighbours, static neighbour => neighbour.IsPicked);
        base.OnUpdate();
    }

    /// <summary>
    /// The answer holds node names such as Neighbour2, not the localised captions.
    /// </summary>
    private void Invite() => Answer([.. _neighbours.Where(neighbour => neighbour.IsPicked).Select(neighbour => neighbour.Name)]);

    private sealed class Neighbour : Button
    {
        private const float PortraitSize = 204;

        private readonly Image _check = new(null, 60);
        private readonly Panel _tile;

        public Neighbour(int number, int species)
        {
            Name = $"Neighbour{number}";
            _tile = Face.Add(new Panel(Panel.Card)
            {
                new Image(Icons.Unit(species), PortraitSize),
                new TextLocalization($"InvitationCard.Neighbour.{number}", Theme.Body) { MaxWidth = PortraitSize },
                _check,
            });
            Clicked += () => IsPicked = !IsPicked;
        }

        public bool IsPicked
        {
            get;
            // The flag and its looks change together. Show sets it on each neighbour, which also
            // gives the check image its first picture.
            set
            {
                field = value;
                _check.Picture = value ? "check_on" : "check_off";
                _tile.Backing.Tint = value ? Theme.Green.Paled(0.6f) : Theme.White;
            }
        }
    }
}
