namespace Vromble.Engine;

/// <summary>A loaded consent form: shown as a dialog for a grown-up, dismissed by an answer or by closing it.</summary>
public sealed class ConsentForm
{
    readonly ConsentService _service;
    Action<ConsentError?>? _dismissed;

    internal ConsentForm(ConsentService service) { _service = service; }

    public bool IsOpen => _dismissed != null;

    /// <summary>Opens the dialog; <paramref name="dismissed"/> runs when it goes away, with an error when it could not open.</summary>
    public void Show(Action<ConsentError?> dismissed)
    {
        if (IsOpen) return;
        _dismissed = dismissed;
        _service.Open(this, e =>
        {
            _dismissed = null;
            dismissed(e);
        });
    }

    /// <summary>The grown-up's choice: either answer obtains consent.</summary>
    public void Answer(bool agree)
    {
        if (!IsOpen) return;
        _service.Answered(this, agree);
        Dismiss();
    }

    /// <summary>Closed without an answer.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        _service.Closed(this);
        Dismiss();
    }

    void Dismiss()
    {
        var dismissed = _dismissed!;
        _dismissed = null;
        dismissed(null);
    }
}
