using System.Collections;

namespace Qel;

// The world list window, and the world that is chosen.
public sealed partial class CUILogin
{
    private const int WorldsPerRow = 4;

    private Label m_txtCurrentWorld;
    private Button m_btnServerList;
    private SceneObject m_goWorldListWindow;
    private SceneObject m_goStart;
    private SceneObject m_goWorldListSlot;
    private Label m_txtlastWorld;
    private Button m_btnConfirm;
    private Button m_btnServerListClose;

    private CWorldList? m_worldlist;
    private uint m_nSelectServerIndex;

    /// <summary>The world that was clicked and is not confirmed yet, or 0.</summary>
    private uint m_nTempWorldIndex;
    private string m_strTempWorldName = "";

    private static string NoWorld => CLocalization.GetValue("Text_NoServer");

    /// <summary>The asset that holds the list where no web server does; empty for none, null to ask the server.</summary>
    private static string? BuiltInWorldList
    {
        get
        {
            if (ProjectSetting.IsAlphaServer())
                return "WorldList_Alpha";

            if (!ProjectSetting.IsPlanServer())
                return ProjectSetting.RunOfflineMode ? "WorldList" : null;

            if (ProjectSetting.IsTaiwanServer())
                return "WorldList_tw_Plan";

            return ProjectSetting.IsSouthEastAsiaServer() ? "WorldList_sea_Plan" : "";
        }
    }

    private List<CWorldObject> WorldGroups => m_worldlist?.worldListData.WORLDLIST ?? [];
    private List<CWorldListSlot> WorldCells => [.. m_goWorldListSlot.Parent!.FindAllBelow<CWorldListSlot>()];

    /// <summary>Shows how full a world is. An unknown state leaves the label as it is.</summary>
    public static void SetServerState(uint _nState, Label _txtState)
    {
        (string Key, Color Color)? look = _nState switch
        {
            0 => ("Text_ServerState2", new Color(0.2f, 1, 1, 1)),
            1 => ("Text_ServerState1", new Color(0, 1, 0, 1)),
            10 => ("Text_ServerState3", new Color(1, 1, 0.2f, 1)),
            20 => ("Text_ServerState4", new Color(1, 0.2f, 1, 1)),
            200 or 210 => ("Text_ServerState5", Palette.PureRed),
            _ => null,
        };
        if (look is not var (key, color))
            return;

        _txtState.Color = color;
        _txtState.Text = CLocalization.GetValue(key);
    }

    public bool IsDownloadedServerList() => WorldGroups.Count > 0;

    public CServerObject? GetServerObject(uint _nServerID) =>
        WorldGroups.SelectMany(group => group.groupServer).FirstOrDefault(world => world.serverId == _nServerID);

    public IEnumerator DownloadWorldList()
    {
        using var circle = CLoading.HoldCircle();
        if (BuiltInWorldList is not { } asset)
            yield return WebApi.SendWithRetry(DownloadWorldListSend, () => m_eHTTPRequestStates, isAuth: false);
        else if (asset.Length > 0)
            m_worldlist = WebJson.Read<CWorldList>(Assets.Find<DataAsset>(asset)?.Text ?? "") ?? m_worldlist;
    }

    public IEnumerator OpenServerListWIndow()
    {
        if (!HasCredentials())
        {
            loginPlatformView.Visible(TarselSDKManager.IsUse);
            yield break;
        }

        yield return DownloadWorldList();
        if (!IsDownloadedServerList())
            yield break;

        // The login button's circle covered the wait for the list, and would now stand over it.
        CLoading.EndCircleTime();
        ShowWorldListWindow(true);
        foreach (var group in WorldGroups)
        {
            for (var position = 0; position < WorldsPerRow; position++)
                AddWorldCell(group.groupServer.ElementAtOrDefault(position));
        }
    }

    public void CloseServerListWindow() => CloseWindow();

    public void CloseWindow()
    {
        // The start button's timed circle is the one this window may close over; other waits keep theirs.
        CLoading.EndCircleTime();
        foreach (var cell in WorldCells)
            cell.Node.Destroy();

        ShowWorldListWindow(false);
        m_findCharacterWindow.Close();
        m_nTempWorldIndex = 0;
        m_strTempWorldName = m_txtlastWorld.Text;
    }

    private void ShowWorldListWindow(bool isShown)
    {
        m_goWorldListWindow.SetActive(isShown);
        KeepStartUnderPopups();
    }

    /// <summary>
    /// The world list, the player's characters and a provider's page stand in for the world and start buttons under
    /// them, which would otherwise show cut at their edge, or whole beside a list that leads somewhere else, and under
    /// the toasts at the foot of a low window.
    /// </summary>
    public void KeepStartUnderPopups() =>
        m_goStart.IfAlive?.SetActive(
            !m_bProviderAsked && !m_goWorldListWindow.IsActive && !m_findCharacterWindow.Node.IsActive
        );

    /// <summary>Makes a world of the list the chosen one, and connects to it.</summary>
    public void ConnectToWorld(CServerObject world)
    {
        m_nTempWorldIndex = world.serverId;
        m_strTempWorldName = world.serverName;
        OnClickConfirm();
    }

    private void InitializeWorldList()
    {
        m_goWorldListWindow.SetActive(false);
        m_goWorldListSlot.SetActive(false);
        ShowWorldName(NoWorld);
        m_btnServerList.Clicked.Add(() => Run(OpenServerListWIndow()));
        m_btnServerListClose.Clicked.Add(CloseWindow);
        m_btnConfirm.Clicked.Add(OnClickConfirm);
    }

    private void RecallWorld()
    {
        RememberedWorld.ForgetIfOutdated();
        m_nSelectServerIndex = RememberedWorld.Index;
        if (m_nSelectServerIndex == 0)
            return;

        m_strTempWorldName = RememberedWorld.Name ?? NoWorld;
        m_lastServerHost = RememberedWorld.Hosts;
        ShowWorldName(m_strTempWorldName);
    }

    private void ShowWorldName(string name) => m_txtCurrentWorld.Text = m_txtlastWorld.Text = name;

    private IEnumerator DownloadWorldListSend(string url)
    {
        using var call = HttpCall.Post(url, WebApi.WorldListForm());
        yield return call;
        m_eHTTPRequestStates = call.State;
        m_worldlist = WebApi.Read<CWorldList>(call, isAuth: false) ?? m_worldlist;
    }

    private void AddWorldCell(CServerObject? world)
    {
        var cell = CUIUtile.AddChild(m_goWorldListSlot.Parent, m_goWorldListSlot).Require<CWorldListSlot>();
        if (world is null)
        {
            cell.ClearSlot();
            return;
        }

        var isChosen = world.serverId == m_nSelectServerIndex;
        cell.SetWorldSlot(
            world.serverId,
            world.serverName,
            "",
            world.newCreateUser,
            world.serverStatus,
            world.serverLabel
        );
        cell.SetSelect(isChosen);
        cell.Node.Require<Button>().Clicked.Add(() => OnClickWorld(cell));
        if (isChosen)
            m_strTempWorldName = m_txtlastWorld.Text = world.serverName;
    }

    private void OnClickWorld(CWorldListSlot clicked)
    {
        foreach (var cell in WorldCells)
            cell.SetSelect(ReferenceEquals(cell, clicked));

        m_nTempWorldIndex = clicked.WorldIndex;
        m_strTempWorldName = clicked.WorldName;
    }

    private void OnClickConfirm()
    {
        if (m_nTempWorldIndex != 0)
        {
            m_nSelectServerIndex = m_nTempWorldIndex;
            ShowWorldName(m_strTempWorldName);
        }

        ConnectToLoginServer(null);
    }
}
