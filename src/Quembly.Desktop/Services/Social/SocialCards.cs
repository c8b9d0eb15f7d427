/*
 * Creates both cards once, on the given layer, and forwards each question to its card. The cards
 * are reused, so their Show methods reset what the last showing left.
 */
namespace Quembly.Desktop.Services;

/// <summary>Puts the sign-in and invitation cards on a layer.</summary>
public sealed class SocialCards(Node layer) : ISocialCards
{
    private readonly SignInCardView _signIn = layer.Add(new SignInCardView());
    private readonly InvitationCardView _invitation = layer.Add(new InvitationCardView());

    public void AskProfileName(Action<string?> answered) => _signIn.Show(answered);

    public void AskWhomToInvite(string message, Action<IReadOnlyList<string>?> answered) => _invitation.Show(message, answered);
}
