/*
 * Offers four moods and turns the chosen one into the social action of the player's class.
 * AddEmoticon maps the mood's name to EEmoticonType, ConvertJobEmoticon combines it with the
 * class, and Emoticons.Perform starts the action. The cool-down it then sets is held in ChatRules
 * and shared with CUIEmoticonChat, as is the window's UID. The pictures are loaded at the first
 * opening that is not refused.
 */
namespace Qel;

/// <summary>A picker of the four emotes of the player's class. It can take the place of <see cref="CUIEmoticonChat"/>.</summary>
public sealed class CUIChatEmoticonPopup : CUIPopup
{
    public const float c_DELAY_SEND_EMOTICON = 3;

    /// <summary>
    /// The order is that of EEmoticonType without its None, and AddEmoticon and ConvertJobEmoticon
    /// count on it. MoodPictures follows the same order.
    /// </summary>
    private static readonly string[] Moods = ["Greetings", "Best", "Angry", "Cry"];
    private static readonly string[] MoodPictures = ["Greetings01", "Best02", "Angry01", "Cry01"];

    public List<Image> m_listImgEmoticon = [];
    public SceneObject m_objCoolTime;
    public Label m_txtCoolTime;

    private bool m_blFirstLoad = true;

    public CUIChatEmoticonPopup() => m_nUID = UI_UID.EmoticonPopup;

    public enum EEmoticonType
    {
        E_EmoticonNone,
        E_EmoticonGreetings,
        E_EmoticonBest,
        E_EmoticonAngry,
        E_EmoticonCry,
        E_EmoticonMax,
    }

    /// <summary>
    /// The numbers are those ConvertJobEmoticon works out, four to a class; here the names serve
    /// only its log line. A change in the order would make the log name the wrong emote.
    /// </summary>
    public enum ECharacterEmoticonType
    {
        E_CharacterEmoticonTypeNone,
        E_WarriorGreeting,
        E_WarriorBest,
        E_WarriorAngry,
        E_WarriorCry,
        E_ArcherGreeting,
        E_ArcherBest,
        E_ArcherAngry,
        E_ArcherCry,
        E_SorceressGreeting,
        E_SorceressBest,
        E_SorceressAngry,
        E_SorceressCry,
        E_RogueGreeting,
        E_RogueBest,
        E_RogueAngry,
        E_RogueCry,
        E_PaladinGreeting,
        E_PaladinBest,
        E_PaladinAngry,
        E_PaladinCry,
        E_WarlockGreeting,
        E_WarlockBest,
        E_WarlockAngry,
        E_WarlockCry,
    }

    private static EPlayerClass MyClass => CNetData.s_Instance.GetMyPlayerClass();

    /// <summary>
    /// These are beginnings of picture names, to which LoadPictures adds the mood. The warlock's is
    /// spelled with Emotion_, so the prefix cannot be built from the class name alone.
    /// </summary>
    private static string PicturePrefix =>
        MyClass switch
        {
            EPlayerClass.PC_WARRIOR => "WarriorEmoticon_",
            EPlayerClass.PC_ARCHER => "ArcherEmoticon_",
            EPlayerClass.PC_SORCERESS => "SorceressEmoticon_",
            EPlayerClass.PC_ROGUE => "RogueEmoticon_",
            EPlayerClass.PC_PALADIN => "PaladinEmoticon_",
            EPlayerClass.PC_WARLOCK => "WarlockEmotion_",
            _ => "",
        };

    public override void Open()
    {
        // Refuse has already shown the notice and closed the window when it returns true, so
        // nothing is loaded or opened.
        if (Emoticons.Refuse(this, ETeamBattleState.E_TEAM_BATTLE_PLAY))
            return;

        if (m_blFirstLoad)
            LoadPictures();
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        m_objCoolTime.SetActive(false);
    }

    public void AddEmoticon(string _strEmoticonType)
    {
        // IndexOf gives -1 for an unknown name, which becomes 0, E_EmoticonNone. "Angry" is at
        // index 2 and becomes 3, E_EmoticonAngry.
        var type = (EEmoticonType)(Array.IndexOf(Moods, _strEmoticonType) + 1);
        if (type != EEmoticonType.E_EmoticonNone)
            Emoticons.Perform(ConvertJobEmoticon(type));

        ChatRules.CoolDowns.ChattingEmoticonCoolTime = c_DELAY_SEND_EMOTICON;
        OnCloseButton();
    }

    public uint ConvertJobEmoticon(EEmoticonType _eEmoticonType)
    {
        var hasEmote =
            MyClass is >= EPlayerClass.PC_WARRIOR and <= EPlayerClass.PC_WARLOCK
            && _eEmoticonType is > EEmoticonType.E_EmoticonNone and < EEmoticonType.E_EmoticonMax;
        // Each class takes a block of four numbers starting at 1, and 0 means no emote. For the
        // class one step after PC_WARRIOR, Best gives 1 * 4 + 2 = 6, which is E_ArcherBest.
        var action = hasEmote ? (MyClass - EPlayerClass.PC_WARRIOR) * Moods.Length + (int)_eEmoticonType : 0;
        Log.Info($"EmoticonDebug_ ConvertJobEmoticon retType : {(ECharacterEmoticonType)action}");
        return (uint)action;
    }

    /// <summary>
    /// The argument only decides whether the overlay shows; the number in the label is read from
    /// the shared cool-down.
    /// </summary>
    public void SetCoolTime(int _nDelay) => Emoticons.ShowCoolTime(m_objCoolTime, m_txtCoolTime, _nDelay);

    protected override void OnDestroy()
    {
        m_listImgEmoticon.ForEach(image => image.Sprite = null);
        base.OnDestroy();
    }

    private void LoadPictures()
    {
        m_blFirstLoad = false;
        // Images beyond the fourth repeat the last picture: index 4 is cut to 3, "Cry01".
        foreach (var (index, image) in m_listImgEmoticon.Index())
            image.Sprite = Emoticons.Picture(PicturePrefix + MoodPictures[Math.Min(index, MoodPictures.Length - 1)]);
    }
}
