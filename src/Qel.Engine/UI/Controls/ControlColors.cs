/*
 * Maps a control's state to a colour, which Control.ShowState writes to the target graphic's tint
 * under the Tint transition.
 */
namespace Qel.Engine;

/// <summary>A control's tint in each of its states.</summary>
public record struct ControlColors()
{
    /// <summary>
    /// These initialisers run only through new(); a default value has every colour zeroed instead.
    /// </summary>
    public Color Normal { get; set; } = Color.White;

    public Color Hovered { get; set; } = Color.White;

    public Color Pressed { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color Disabled { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    public readonly Color Of(ControlState state) =>
        state switch
        {
            ControlState.Hovered => Hovered,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}
