namespace Qel;
public partial class ChattingHelper;
partial class ChattingHelper { public static void SystemChat(CUIChatting.EChatType type, string text, bool _blDrawSmallChat, bool _blAddChattingUIMsg) { } }
partial class ChattingHelper { public static void DeleteCategoryChat(CUIChatting.EChatType type) { } }
