using static Qel.HudContext;

namespace Qel;

/// <summary>The button of the occupy town's HUD that opens the occupy war window on its situation.</summary>
public sealed class CUIOccupyInfoButton : Component
{
    public Button m_btn;
    public bool IsInitiailized;

    public void Initialize()
    {
        if (IsInitiailized)
            return;

        ActiveOrDeactive();
        m_btn.Clicked.Add(OnClick);
        IsInitiailized = true;
    }

    public void ActiveOrDeactive() => SetActive(Map?.MapType == EMapType.MT_OCCUPY_TOWN);

    public void OnClick() => Windows.OpenGroupWindow(UI_UID.OccupyWarWindow, (int)CUIOccupyView.ETab.SITUATION);
}
