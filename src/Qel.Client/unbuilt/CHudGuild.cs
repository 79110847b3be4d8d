namespace Qel;
public partial class CHudGuild;
partial class CHudGuild { public enum EGuildRelation { None, MY, Enemy, Alliance } }
