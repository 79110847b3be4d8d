/*
 * Builds the overlay's buttons at run time and acts on their clicks by name. AddEtcBtn copies the
 * template and binds the name, OnEtcBtnClick carries out the action, and CaptionOf gives the text
 * that Refresh puts on the button. A name is a special case of the switch, a key of Switches or a
 * label in m_dicLocalMap, tried in that order. A new button therefore needs its name in the list
 * of AddStandingButtons and in whichever of these handles it.
 */
using static Qel.HudContext;

namespace Qel;

// The generated buttons, which are known by their names.
public partial class CDevBox
{
    public Button m_btnEtcTemplate;

    /// <summary>
    /// Refresh walks this list to set captions and visibility, so a button left out of it would
    /// keep the template's text.
    /// </summary>
    private readonly List<Button> m_listEtcBtn = [];

    /// <summary>The switches that a button flips. One that reads null has nothing to act on, and its button hides.</summary>
    private static readonly Dictionary<string, (Func<bool?> Read, Action<bool> Write)> Switches = new()
    {
        ["EtcEffect"] = (() => COption.EtcEffect, on => COption.EtcEffect = on),
        ["PostProcess"] = (() => COption.PostProcess, on => COption.PostProcess = on),
        ["ResUpdate"] = (() => s_blEnableResUpdate, on => s_blEnableResUpdate = on),
        ["Occlusion"] = (() => s_blEnableOcclusion, on => s_blEnableOcclusion = on),
        ["GpuInstancing"] = (() => s_blEnableInstancing, on => s_blEnableInstancing = on),
        ["SearchAllPath"] = (() => s_blEnableSearchAllPath, on => s_blEnableSearchAllPath = on),
        ["PetAdd"] = (() => s_blEnterLocalPetAdd, on => s_blEnterLocalPetAdd = on),
        ["NotMovekick"] = (() => s_bNotMoveKick, on => s_bNotMoveKick = on),
        ["ActorObstacle"] = (() => s_blEnableActorObstacle, SetActorObstacles),
        ["MainHUD"] = (() => Hud.Main?.IsVisible(), on => Hud.Main?.SetVisible(on)),
        ["QuestAuto"] = (() => Quests?.ProcessAuto, on => Quests?.ProcessAuto = on),
        ["LocalPanel"] = (() => LocalCamera?.m_blLocalPanel, on => LocalCamera?.m_blLocalPanel = on),
    };

    /// <summary>
    /// Null outside local mode, which makes LocalPanel read null and so hides its button.
    /// </summary>
    private static CMainCamera? LocalCamera => CGameManager.s_Instance.IsLocalMode ? MainCamera : null;

    public void AddEtcBtn(string _strName, Color _clr)
    {
        // The copy goes beside the template, under the same parent. Its node name must be set,
        // because Refresh finds the caption by it.
        Button button = CUIUtile.AddChild(m_btnEtcTemplate.Node.Parent, m_btnEtcTemplate);
        button.Node.Name = _strName;
        button.Clicked.Add(() => OnEtcBtnClick(_strName));
        button.Node.Require<Image>().Color = _clr;
        button.SetActive(true);
        m_listEtcBtn.Add(button);
    }

    public void OnEtcBtnClick(string _strName)
    {
        switch (_strName)
        {
            case "Performance":
                OnPerformance();
                break;
            case "FrameRate":
                // Steps to the next multiple of c_nFpsMax: a rate of 1 gives 2, 2 gives 3, and 3
                // wraps to 1. A rate that rounds to anything outside 1 to 3 changes nothing.
                if (Maths.RoundToInt(m_fFpsRate) is >= 1 and <= 3 and var multiple)
                    FpsMax = (multiple % 3 + 1) * c_nFpsMax;
                break;
            case "OutputDevLog":
                Confirm("Dev.Log 출력...", OutputDevLog);
                break;
            case "OutputObjList":
                Confirm("Write the object list?", OutputObjList);
                break;
            case "ClearMemory":
                Confirm("ClearMemory...", () => Res?.ClearMemory());
                break;
            case "ParsingLoopCoount":
                // Cycles 10, 50, 100 and back to 10. Any other value is kept, so the button cannot
                // move it.
                s_nParsingLoopCoount = s_nParsingLoopCoount switch
                {
                    10 => 50,
                    50 => 100,
                    100 => 10,
                    var other => other,
                };
                break;
            default:
                // Comparing with false turns true into false and false into true. A null reading
                // writes false, which the null-conditional writers drop. Names without a switch
                // are tried as map labels, and the current scene is not loaded again.
                if (Switches.TryGetValue(_strName, out var flag))
                    flag.Write(flag.Read() == false);
                else if (
                    m_dicLocalMap.GetValueOrDefault(_strName) is { Length: > 0 } scene
                    && scene != Scenes.Current.Name
                )
                    Run(ChangeScene(scene));
                break;
        }
    }

    private static void Confirm(string question, Action action) =>
        CMessageBox.ShowTwoButton(question, "OK", "Cancel", answer =>
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                action();
        });

    private static void SetActorObstacles(bool isOn)
    {
        // The flag changes first, so that the actors refresh with the new value already in place.
        // Pets are left out.
        s_blEnableActorObstacle = isOn;
        foreach (CActorBase actor in Scenes.FindAll<CActorBase>().Where(actor => actor is not CActorPet))
            actor.RefreshNavObstacle();
    }

    private void AddStandingButtons()
    {
        // Names are split at spaces, so none may contain one, and each must match its key exactly.
        // An unmatched name would show as a plain caption and do nothing when clicked.
        const string Settings =
            "EtcEffect ResUpdate Occlusion GpuInstancing MainHUD SearchAllPath PetAdd QuestAuto Performance FrameRate";
        const string Tools = "OutputDevLog OutputObjList ClearMemory NotMovekick ParsingLoopCoount";
        foreach (string name in Settings.Split(' '))
            AddEtcBtn(name, new Color(0, 1, 1, 1));
        foreach (string name in Tools.Split(' '))
            AddEtcBtn(name, new Color(0.5f, 0.5f, 0.5f, 1));
    }

    /// <summary>Null for a button that is hidden now.</summary>
    private string? CaptionOf(string name) =>
        name switch
        {
            "Performance" => Marked(name, s_blEnablePerformanceCheck),
            "FrameRate" => $"{name} = {Display.TargetFrameRate}",
            "ParsingLoopCoount" => $"{name} = {s_nParsingLoopCoount}",
            _ when Switches.TryGetValue(name, out var flag) => flag.Read() is { } isOn ? Marked(name, isOn) : null,
            _ => m_dicLocalMap.GetValueOrDefault(name) == Scenes.Current.Name ? null : name,
        };
}
