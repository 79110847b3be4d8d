namespace Qel;

partial class CActorPlayer { public bool IsPartyMember => false; }
partial class CActorPlayer { public bool IsGuildMember => false; }
partial class CActorPlayer { public void SetAlignment(EPlayerAlignment alignment) { } }
partial class CActorPlayer { public void CreateTeamBattleHud() { } }
partial class CActorPlayer { public CHudGuild.EGuildRelation GetGuildRelation() => default; }
partial class CActorPlayer { public bool IsGuild => false; }
