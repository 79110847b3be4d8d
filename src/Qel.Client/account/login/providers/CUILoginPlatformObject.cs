namespace Qel;

/// <summary>The button or icon of one sign-in provider.</summary>
public sealed class CUILoginPlatformObject : Component
{
    public LoginProviderId platformType;

    public LoginProviderId Type => platformType;

    public void Visible(bool isVisible) => Node.SetActive(isVisible);
}
