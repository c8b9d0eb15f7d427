using Quembly.Platform.Input;

namespace Quembly.Platform.Ui;

/// <summary>A button that shows one of two pictures and flips when clicked.</summary>
public class Toggle : Button
{
    private readonly Image _image;
    private readonly string _onPicture;
    private readonly string _offPicture;

    public Toggle(string onPicture, string offPicture)
    {
        (_onPicture, _offPicture) = (onPicture, offPicture);
        _image = Face.Add(new Image(offPicture));
    }

    /// <summary>Raised when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            _image.Picture = value ? _onPicture : _offPicture;
        }
    }

    protected override void Click(PointerEvent e)
    {
        IsOn = !IsOn;
        ValueChanged?.Invoke(IsOn);
        base.Click(e);
    }
}
