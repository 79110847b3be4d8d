namespace Qel;
partial class CNetHandler { [Handles(Protocol.SC_USER_SESSION_LOGIN_ACK)] private void sc_user_session_login_ack(CNetMsg rmg) { if (rmg.GetInt() == 0) { rmg.Skip(104); GameTimer.SetServerTime(rmg.GetLong()); } } }
