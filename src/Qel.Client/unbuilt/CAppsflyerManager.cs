namespace Qel;
public partial class CAppsflyerManager;
partial class CAppsflyerManager { public enum EventType { E_QUEST, E_LEVEL_UP, E_20_LEVEL_UP, E_CREATE_CHARACTER } }
partial class CAppsflyerManager { public static void EventTrack(EventType type, string first, string second) { } }
