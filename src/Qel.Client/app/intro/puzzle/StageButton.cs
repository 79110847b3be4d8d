/*
 * Passes its stage to the callback from SetData when clicked; until SetData has run, Callback is
 * null and a click does nothing.
 */
namespace Qel;

/// <summary>Chooses one size of the sliding puzzle.</summary>
public sealed class StageButton : Component, IClickHandler
{
    public IntroMiniGame.eStage stage;
    public Action<IntroMiniGame.eStage>? Callback;

    public void SetData(IntroMiniGame.eStage _stage, Action<IntroMiniGame.eStage> _callback)
    {
        stage = _stage;
        Callback = _callback;
    }

    public void OnClicked(PointerEvent pointer) => Callback?.Invoke(stage);
}
