/*
 * Draws one provider's row from the state of its toggle. SetConnected makes the row a fixed
 * display, while SetAnonymous makes it a switch whose turning on passes platformType to the
 * callback. Both set the toggle first and call SetText afterwards, because SetText reads the
 * toggle to choose colours and wording.
 */
namespace Qel;

/// <summary>One provider's row on the account page: connected, not connected, or on offer to a guest.</summary>
public sealed class CUIConnectedPlatformObject : Component
{
    private const string TextColorNameOn = "FFFFFF";
    private const string TextColorConnectedOn = "FF8900";
    private const string TextColorOff = "646464";
    private const string TextOn = "Text_Provider_Connect_On";
    private const string TextOff = "Text_Provider_Connect_Off";

    public LoginProviderId platformType;

    private Label nameText;
    private Label connectedText;
    private Action<LoginProviderId>? startLinkAuthCallback;

    public LoginProviderId Type => platformType;

    private Toggle toggle => Node.Require<Toggle>();

    public void Initialize() => SetConnected(false);

    public void SetText()
    {
        var isOn = toggle.IsOn;
        nameText.Color = CGameUtility.HexToColor(isOn ? TextColorNameOn : TextColorOff, 0);
        connectedText.Color = CGameUtility.HexToColor(isOn ? TextColorConnectedOn : TextColorOff, 0);
        connectedText.Text = CLocalization.GetValue(isOn ? TextOn : TextOff);
    }

    public void SetAnonymous(Action<LoginProviderId> callback)
    {
        // Set silently, since a handler from an earlier call may still be attached.
        toggle.SetSilently(false);
        toggle.Interactable = true;
        toggle.Changed.Set(OnToggled);
        startLinkAuthCallback = callback;
        SetText();
    }

    public void SetConnected(bool isConnected)
    {
        // Silently, or showing a finished link would start another.
        toggle.SetSilently(isConnected);
        // A displayed state is not for the player to change; SetAnonymous has to be called to make
        // the row clickable again.
        toggle.Interactable = false;
        SetText();
    }

    public void SetVisible(bool isVisible) => Node.SetActive(isVisible);

    private void OnToggled(bool isOn)
    {
        // Switching back off is ignored, so only turning the toggle on asks for a link.
        if (isOn)
            startLinkAuthCallback?.Invoke(platformType);
    }
}
