namespace Qel.Engine;

/// <summary>A pan that reports only while the pointer moves.</summary>
public sealed class SwipeGesture : PanGesture
{
    private protected override bool ReportsRest => false;
}
