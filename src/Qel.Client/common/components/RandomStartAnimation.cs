namespace Qel;

/// <summary>Starts a looping animation at a random time, so that copies of an object do not move in step.</summary>
public class RandomStartAnimation : Component
{
    public float Time_Min;
    public float Time_Max = 1f;

    protected override void OnStart()
    {
        if (Node.Get<ClipPlayer>() is { } player)
            player.Find(player.DefaultState)?.Time = Dice.Range(Time_Min, Time_Max);
    }
}
