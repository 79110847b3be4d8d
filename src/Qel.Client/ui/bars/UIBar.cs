namespace Qel;

/// <summary>A progress bar of 32-bit values.</summary>
public class UIBar : SliderBar<int>
{
    public float Progress => (float)Share;
}
