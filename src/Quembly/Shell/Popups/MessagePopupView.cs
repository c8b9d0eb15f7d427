namespace Quembly.Shell;

/// <summary>The plainest popup: a title, a picture, a message and its buttons.</summary>
public class MessagePopupView : PopupView
{
    /// <param name="buttons">Left to right; a lone "OK" if there are none.</param>
    public MessagePopupView(string titleKey, string picture, string messageKey, params Node[] buttons)
    {
        Message = new Paragraph(messageKey);
        Content = new Dialog(titleKey)
        {
            new Illustration(picture),
            Message,
            new Row { Items = buttons.Length > 0 ? buttons : [new SubmitButtonView("Common.OK")] },
        };
    }
}
