namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Taps controls that can be reached, chosen by the dice, as long as the window stays up.</summary>
    public void TapAtRandom(Random dice, int taps, Func<bool> whileOpen)
    {
        for (int tap = 0; tap < taps && whileOpen(); tap++)
        {
            var controls = ClickTarget.Ready(All<Control>().ConvertAll(control => ClickTarget.On(control.Node)));
            if (controls.Count > 0)
                ClickAt(controls[dice.Next(controls.Count)].Point);
        }
    }
}
