namespace Qel;

/// <summary>Shows the frame rate and the memory in use, and hands the rate to a running recorder every second.</summary>
public sealed class StatsMonitor : Component
{
    private const int Megabyte = 1024 * 1024;

    public Label m_Text;

    private float _since;
    private int _frames;

    protected override void OnEnable() => (_since, _frames) = (Clock.RealTime, 0);

    protected override void OnUpdate()
    {
        _frames++;
        float seconds = Clock.RealTime - _since;
        if (seconds < 1)
            return;

        int rate = Maths.RoundToInt(_frames / seconds);
        (_since, _frames) = (Clock.RealTime, 0);
        m_Text.Text = $"{rate} FPS, {GC.GetTotalMemory(false) / Megabyte} MB";
        if (CDevBox.s_PerformanceChecker is not { IsStart: true } recorder)
            return;

        recorder.UpdateStats(rate);
        m_Text.Text += $", {recorder.GetPlayTime()} [{recorder.GetTotalTime()}]";
    }
}
