/*
 * Sends named events to the attribution service and starts its SDK. The first use of s_Instance
 * creates a scene object with this component; OnCreate then records it and keeps it across scenes,
 * and OnStart initialises the SDK before starting it, with this component as the receiver of
 * callbacks. EventTrack is static and does not create the instance, so s_Instance has to be
 * reached separately for the SDK to start.
 */
namespace Qel;

/// <summary>Reports a player's milestones to the attribution service, on live servers only.</summary>
public sealed partial class CAppsflyerManager : Component
{
    private const string ObjectName = "AppsFlyerManager";

    private static readonly Dictionary<string, string> DicEvent = [];
    private static CAppsflyerManager? s_Inst;

    /// <summary>
    /// The order matters: EventTrack treats E_QUEST and whatever follows it as events about a
    /// character, so an account event belongs before E_QUEST.
    /// </summary>
    public enum EventType
    {
        E_SIGN_UP,
        E_USER_LOGIN,
        E_CREATE_CHARACTER,
        E_QUEST,
        E_LEVEL_UP,
        E_PURCHASE,
        E_20_LEVEL_UP,
        E_SHOP_ENTER,
    }

    public static CAppsflyerManager s_Instance =>
        s_Inst.IfAlive ?? new SceneObject(ObjectName).Add<CAppsflyerManager>();
    public static bool HasInstance => s_Inst.IsAlive;

    private static string m_strKey => ProjectSetting.SettingData.SignIn.AttributionKey;

    public static void EventTrack(EventType type, string param1 = "", string param2 = "")
    {
        // Describe gives null for a type it does not list; the pattern then fails to match and
        // nothing is sent.
        if (!ProjectSetting.IsLiveServer() || Describe(type, param1, param2) is not var (name, entries))
            return;

        var isAboutPlayer = type >= EventType.E_QUEST;
        // These events carry the character's ID, so they are dropped until the character exists
        // and the game has started.
        if (isAboutPlayer && !(CActorMyPlayer.HasInstance && CGameManager.InGameStart))
            return;

        // The dictionary is shared by all calls; uncleared, the af_level of a level-up would go
        // out again with a later shop visit.
        DicEvent.Clear();
        foreach (var (key, value) in entries)
            DicEvent[key] = value;

        DicEvent["AccountID"] = TarselSDKStatus.UserID;
        if (isAboutPlayer)
            DicEvent["CharacterID"] = CActorMyPlayer.s_Instance.GetID().ToString();

        DicEvent["time"] = Clock.Now.ToString();
        Services.Attribution.sendEvent(name, DicEvent);
    }

    /// <summary>Reaching the instance is what creates it.</summary>
    public void Create() { }

    protected override void OnCreate()
    {
        s_Inst = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Services.Attribution.initSDK(m_strKey, ProjectSetting.PackageName, this);
        Services.Attribution.startSDK();
    }

    /// <summary>
    /// Only some types use the parameters: E_PURCHASE with "item" and "1000" gives af_content_id
    /// "item" and af_revenue "1000", while E_SIGN_UP ignores both.
    /// </summary>
    private static (string Name, (string, string)[] Entries)? Describe(EventType type, string param1, string param2) =>
        type switch
        {
            EventType.E_SIGN_UP => ("af_complete_registration", [("af_registration_method", "NewUser")]),
            EventType.E_USER_LOGIN => ("af_login", [("af_UserLogin", "Login")]),
            EventType.E_CREATE_CHARACTER => ("af_CreateCharacter", [("af_Create", "new character")]),
            EventType.E_QUEST => ("af_tutorial_completion", [("af_Quest", param1)]),
            EventType.E_LEVEL_UP => ("af_level_achieved", [("af_level", param1)]),
            EventType.E_PURCHASE => (
                "af_purchase",
                [("af_currency", "KRW"), ("af_content_id", param1), ("af_revenue", param2)]
            ),
            EventType.E_20_LEVEL_UP => ("af_20Level", []),
            EventType.E_SHOP_ENTER => ("af_enter_shop", []),
            _ => null,
        };
}
