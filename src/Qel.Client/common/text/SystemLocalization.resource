<?xml version="1.0" encoding="utf-8"?>
<!-- The texts shown before the tables are loaded. Keep the languages in this order; untranslated ones hold English. -->
<SystemLocalization>
  <TableNode>
    <LocalKey>GameTitle</LocalKey>
    <Korean>Qel</Korean>
    <English>Qel</English>
    <ChineseS>Qel</ChineseS>
    <ChineseT>Qel</ChineseT>
    <Japanese>Qel</Japanese>
    <Indonesian>Qel</Indonesian>
    <Thai>Qel</Thai>
    <Russian>Qel</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Language</LocalKey>
    <Korean>한국어</Korean>
    <English>English</English>
    <ChineseS>中国(简体)</ChineseS>
    <ChineseT>台灣(繁體)</ChineseT>
    <Japanese>日本語</Japanese>
    <Indonesian>Indonesia</Indonesian>
    <Thai>ไทย</Thai>
    <Russian>русский</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>OkButton</LocalKey>
    <Korean>OK</Korean>
    <English>OK</English>
    <ChineseS>OK</ChineseS>
    <ChineseT>OK</ChineseT>
    <Japanese>OK</Japanese>
    <Indonesian>OK</Indonesian>
    <Thai>OK</Thai>
    <Russian>OK</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>CancelButton</LocalKey>
    <Korean>Cancel</Korean>
    <English>Cancel</English>
    <ChineseS>Cancel</ChineseS>
    <ChineseT>Cancel</ChineseT>
    <Japanese>Cancel</Japanese>
    <Indonesian>Cancel</Indonesian>
    <Thai>Cancel</Thai>
    <Russian>Cancel</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>CloseButton</LocalKey>
    <Korean>Close</Korean>
    <English>Close</English>
    <ChineseS>Close</ChineseS>
    <ChineseT>Close</ChineseT>
    <Japanese>Close</Japanese>
    <Indonesian>Close</Indonesian>
    <Thai>Close</Thai>
    <Russian>Close</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>YesButton</LocalKey>
    <Korean>Yes</Korean>
    <English>Yes</English>
    <ChineseS>Yes</ChineseS>
    <ChineseT>Yes</ChineseT>
    <Japanese>Yes</Japanese>
    <Indonesian>Yes</Indonesian>
    <Thai>Yes</Thai>
    <Russian>Yes</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>NoButton</LocalKey>
    <Korean>No</Korean>
    <English>No</English>
    <ChineseS>No</ChineseS>
    <ChineseT>No</ChineseT>
    <Japanese>No</Japanese>
    <Indonesian>No</Indonesian>
    <Thai>No</Thai>
    <Russian>No</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>UpdateButton</LocalKey>
    <Korean>Update</Korean>
    <English>Update</English>
    <ChineseS>Update</ChineseS>
    <ChineseT>Update</ChineseT>
    <Japanese>Update</Japanese>
    <Indonesian>Update</Indonesian>
    <Thai>Update</Thai>
    <Russian>Update</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>SkipButton</LocalKey>
    <Korean>Skip</Korean>
    <English>Skip</English>
    <ChineseS>Skip</ChineseS>
    <ChineseT>Skip</ChineseT>
    <Japanese>Skip</Japanese>
    <Indonesian>Skip</Indonesian>
    <Thai>Skip</Thai>
    <Russian>Skip</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>QuitButton</LocalKey>
    <Korean>Quit</Korean>
    <English>Quit</English>
    <ChineseS>Quit</ChineseS>
    <ChineseT>Quit</ChineseT>
    <Japanese>Quit</Japanese>
    <Indonesian>Quit</Indonesian>
    <Thai>Quit</Thai>
    <Russian>Quit</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgGameQuit</LocalKey>
    <Korean>Do you want to quit the game?</Korean>
    <English>Do you want to quit the game?</English>
    <ChineseS>Do you want to quit the game?</ChineseS>
    <ChineseT>Do you want to quit the game?</ChineseT>
    <Japanese>Do you want to quit the game?</Japanese>
    <Indonesian>Do you want to quit the game?</Indonesian>
    <Thai>Do you want to quit the game?</Thai>
    <Russian>Do you want to quit the game?</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgCantConnectServer</LocalKey>
    <Korean>Could not connect to the server.</Korean>
    <English>Could not connect to the server.</English>
    <ChineseS>Could not connect to the server.</ChineseS>
    <ChineseT>Could not connect to the server.</ChineseT>
    <Japanese>Could not connect to the server.</Japanese>
    <Indonesian>Could not connect to the server.</Indonesian>
    <Thai>Could not connect to the server.</Thai>
    <Russian>Could not connect to the server.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgNewUpdate</LocalKey>
    <Korean>A new version is available. Open the store page to update?</Korean>
    <English>A new version is available. Open the store page to update?</English>
    <ChineseS>A new version is available. Open the store page to update?</ChineseS>
    <ChineseT>A new version is available. Open the store page to update?</ChineseT>
    <Japanese>A new version is available. Open the store page to update?</Japanese>
    <Indonesian>A new version is available. Open the store page to update?</Indonesian>
    <Thai>A new version is available. Open the store page to update?</Thai>
    <Russian>A new version is available. Open the store page to update?</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgEndUpdate</LocalKey>
    <Korean>This version is out of date. Please update the game and start it again.</Korean>
    <English>This version is out of date. Please update the game and start it again.</English>
    <ChineseS>This version is out of date. Please update the game and start it again.</ChineseS>
    <ChineseT>This version is out of date. Please update the game and start it again.</ChineseT>
    <Japanese>This version is out of date. Please update the game and start it again.</Japanese>
    <Indonesian>This version is out of date. Please update the game and start it again.</Indonesian>
    <Thai>This version is out of date. Please update the game and start it again.</Thai>
    <Russian>This version is out of date. Please update the game and start it again.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgNotConnectServer</LocalKey>
    <Korean>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</Korean>
    <English>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</English>
    <ChineseS>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</ChineseS>
    <ChineseT>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</ChineseT>
    <Japanese>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</Japanese>
    <Indonesian>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</Indonesian>
    <Thai>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</Thai>
    <Russian>The game server cannot be reached. It may be restarting or closed for maintenance. Please try again later.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgConnectServerNotice</LocalKey>
    <Korean>The servers are down for maintenance. Would you like to read the notice?</Korean>
    <English>The servers are down for maintenance. Would you like to read the notice?</English>
    <ChineseS>The servers are down for maintenance. Would you like to read the notice?</ChineseS>
    <ChineseT>The servers are down for maintenance. Would you like to read the notice?</ChineseT>
    <Japanese>The servers are down for maintenance. Would you like to read the notice?</Japanese>
    <Indonesian>The servers are down for maintenance. Would you like to read the notice?</Indonesian>
    <Thai>The servers are down for maintenance. Would you like to read the notice?</Thai>
    <Russian>The servers are down for maintenance. Would you like to read the notice?</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgServerReconnect</LocalKey>
    <Korean>The connection was lost. Reconnect?</Korean>
    <English>The connection was lost. Reconnect?</English>
    <ChineseS>The connection was lost. Reconnect?</ChineseS>
    <ChineseT>The connection was lost. Reconnect?</ChineseT>
    <Japanese>The connection was lost. Reconnect?</Japanese>
    <Indonesian>The connection was lost. Reconnect?</Indonesian>
    <Thai>The connection was lost. Reconnect?</Thai>
    <Russian>The connection was lost. Reconnect?</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgDownload</LocalKey>
    <Korean>Downloading</Korean>
    <English>Downloading</English>
    <ChineseS>Downloading</ChineseS>
    <ChineseT>Downloading</ChineseT>
    <Japanese>Downloading</Japanese>
    <Indonesian>Downloading</Indonesian>
    <Thai>Downloading</Thai>
    <Russian>Downloading</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgDownloadFail</LocalKey>
    <Korean>The download failed. Check your connection and try again.</Korean>
    <English>The download failed. Check your connection and try again.</English>
    <ChineseS>The download failed. Check your connection and try again.</ChineseS>
    <ChineseT>The download failed. Check your connection and try again.</ChineseT>
    <Japanese>The download failed. Check your connection and try again.</Japanese>
    <Indonesian>The download failed. Check your connection and try again.</Indonesian>
    <Thai>The download failed. Check your connection and try again.</Thai>
    <Russian>The download failed. Check your connection and try again.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgNetDisconnected</LocalKey>
    <Korean>The network is unavailable. Please check your connection.</Korean>
    <English>The network is unavailable. Please check your connection.</English>
    <ChineseS>The network is unavailable. Please check your connection.</ChineseS>
    <ChineseT>The network is unavailable. Please check your connection.</ChineseT>
    <Japanese>The network is unavailable. Please check your connection.</Japanese>
    <Indonesian>The network is unavailable. Please check your connection.</Indonesian>
    <Thai>The network is unavailable. Please check your connection.</Thai>
    <Russian>The network is unavailable. Please check your connection.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgOutofStorage</LocalKey>
    <Korean>There is not enough free disk space. Free some up and start the game again.</Korean>
    <English>There is not enough free disk space. Free some up and start the game again.</English>
    <ChineseS>There is not enough free disk space. Free some up and start the game again.</ChineseS>
    <ChineseT>There is not enough free disk space. Free some up and start the game again.</ChineseT>
    <Japanese>There is not enough free disk space. Free some up and start the game again.</Japanese>
    <Indonesian>There is not enough free disk space. Free some up and start the game again.</Indonesian>
    <Thai>There is not enough free disk space. Free some up and start the game again.</Thai>
    <Russian>There is not enough free disk space. Free some up and start the game again.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgServerDisconnected</LocalKey>
    <Korean>You have been disconnected from the server.</Korean>
    <English>You have been disconnected from the server.</English>
    <ChineseS>You have been disconnected from the server.</ChineseS>
    <ChineseT>You have been disconnected from the server.</ChineseT>
    <Japanese>You have been disconnected from the server.</Japanese>
    <Indonesian>You have been disconnected from the server.</Indonesian>
    <Thai>You have been disconnected from the server.</Thai>
    <Russian>You have been disconnected from the server.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgWebDisconnected</LocalKey>
    <Korean>Could not reach the sign-in server.</Korean>
    <English>Could not reach the sign-in server.</English>
    <ChineseS>Could not reach the sign-in server.</ChineseS>
    <ChineseT>Could not reach the sign-in server.</ChineseT>
    <Japanese>Could not reach the sign-in server.</Japanese>
    <Indonesian>Could not reach the sign-in server.</Indonesian>
    <Thai>Could not reach the sign-in server.</Thai>
    <Russian>Could not reach the sign-in server.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgWebConnectedError</LocalKey>
    <Korean>The sign-in server reported an error.</Korean>
    <English>The sign-in server reported an error.</English>
    <ChineseS>The sign-in server reported an error.</ChineseS>
    <ChineseT>The sign-in server reported an error.</ChineseT>
    <Japanese>The sign-in server reported an error.</Japanese>
    <Indonesian>The sign-in server reported an error.</Indonesian>
    <Thai>The sign-in server reported an error.</Thai>
    <Russian>The sign-in server reported an error.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgWebCharDisconnected</LocalKey>
    <Korean>Could not reach the server. Please try again in a moment.</Korean>
    <English>Could not reach the server. Please try again in a moment.</English>
    <ChineseS>Could not reach the server. Please try again in a moment.</ChineseS>
    <ChineseT>Could not reach the server. Please try again in a moment.</ChineseT>
    <Japanese>Could not reach the server. Please try again in a moment.</Japanese>
    <Indonesian>Could not reach the server. Please try again in a moment.</Indonesian>
    <Thai>Could not reach the server. Please try again in a moment.</Thai>
    <Russian>Could not reach the server. Please try again in a moment.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgWebCharConnectedError</LocalKey>
    <Korean>The server sent an answer that could not be used. Please try again in a moment.</Korean>
    <English>The server sent an answer that could not be used. Please try again in a moment.</English>
    <ChineseS>The server sent an answer that could not be used. Please try again in a moment.</ChineseS>
    <ChineseT>The server sent an answer that could not be used. Please try again in a moment.</ChineseT>
    <Japanese>The server sent an answer that could not be used. Please try again in a moment.</Japanese>
    <Indonesian>The server sent an answer that could not be used. Please try again in a moment.</Indonesian>
    <Thai>The server sent an answer that could not be used. Please try again in a moment.</Thai>
    <Russian>The server sent an answer that could not be used. Please try again in a moment.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgLanguageSelect</LocalKey>
    <Korean>언어를 한국어로 변경하시겠습니까? 게임이 종료됩니다.</Korean>
    <English>Change the language to English? The game will close.</English>
    <ChineseS>要将语言更改为简体中文吗？游戏将会关闭。</ChineseS>
    <ChineseT>要將語言變更為繁體中文嗎？遊戲將會關閉。</ChineseT>
    <Japanese>言語を日本語に変更しますか？ゲームを終了します。</Japanese>
    <Indonesian>Ubah bahasa ke bahasa Indonesia? Permainan akan ditutup.</Indonesian>
    <Thai>ต้องการเปลี่ยนภาษาเป็นภาษาไทยหรือไม่ เกมจะปิดลง</Thai>
    <Russian>Сменить язык на русский? Игра будет закрыта.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MessageBoxTitle</LocalKey>
    <Korean>Notice</Korean>
    <English>Notice</English>
    <ChineseS>Notice</ChineseS>
    <ChineseT>Notice</ChineseT>
    <Japanese>Notice</Japanese>
    <Indonesian>Notice</Indonesian>
    <Thai>Notice</Thai>
    <Russian>Notice</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MessageBoxDownloadAsk</LocalKey>
    <Korean>Additional game data is needed. Download it now?</Korean>
    <English>Additional game data is needed. Download it now?</English>
    <ChineseS>Additional game data is needed. Download it now?</ChineseS>
    <ChineseT>Additional game data is needed. Download it now?</ChineseT>
    <Japanese>Additional game data is needed. Download it now?</Japanese>
    <Indonesian>Additional game data is needed. Download it now?</Indonesian>
    <Thai>Additional game data is needed. Download it now?</Thai>
    <Russian>Additional game data is needed. Download it now?</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MessageBoxDownloadWarning</LocalKey>
    <Korean>Charges may apply on a metered connection.</Korean>
    <English>Charges may apply on a metered connection.</English>
    <ChineseS>Charges may apply on a metered connection.</ChineseS>
    <ChineseT>Charges may apply on a metered connection.</ChineseT>
    <Japanese>Charges may apply on a metered connection.</Japanese>
    <Indonesian>Charges may apply on a metered connection.</Indonesian>
    <Thai>Charges may apply on a metered connection.</Thai>
    <Russian>Charges may apply on a metered connection.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MessageBoxDownload</LocalKey>
    <Korean>Download size</Korean>
    <English>Download size</English>
    <ChineseS>Download size</ChineseS>
    <ChineseT>Download size</ChineseT>
    <Japanese>Download size</Japanese>
    <Indonesian>Download size</Indonesian>
    <Thai>Download size</Thai>
    <Russian>Download size</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgComingSoon</LocalKey>
    <Korean>Coming soon.</Korean>
    <English>Coming soon.</English>
    <ChineseS>Coming soon.</ChineseS>
    <ChineseT>Coming soon.</ChineseT>
    <Japanese>Coming soon.</Japanese>
    <Indonesian>Coming soon.</Indonesian>
    <Thai>Coming soon.</Thai>
    <Russian>Coming soon.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgComingSoonServerIntegration</LocalKey>
    <Korean>The worlds are being merged. Please come back soon.</Korean>
    <English>The worlds are being merged. Please come back soon.</English>
    <ChineseS>The worlds are being merged. Please come back soon.</ChineseS>
    <ChineseT>The worlds are being merged. Please come back soon.</ChineseT>
    <Japanese>The worlds are being merged. Please come back soon.</Japanese>
    <Indonesian>The worlds are being merged. Please come back soon.</Indonesian>
    <Thai>The worlds are being merged. Please come back soon.</Thai>
    <Russian>The worlds are being merged. Please come back soon.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgProjectClose</LocalKey>
    <Korean>The service has ended. Thank you for playing.</Korean>
    <English>The service has ended. Thank you for playing.</English>
    <ChineseS>The service has ended. Thank you for playing.</ChineseS>
    <ChineseT>The service has ended. Thank you for playing.</ChineseT>
    <Japanese>The service has ended. Thank you for playing.</Japanese>
    <Indonesian>The service has ended. Thank you for playing.</Indonesian>
    <Thai>The service has ended. Thank you for playing.</Thai>
    <Russian>The service has ended. Thank you for playing.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>MsgResourceVersion</LocalKey>
    <Korean>New game data is available. Please restart the game.</Korean>
    <English>New game data is available. Please restart the game.</English>
    <ChineseS>New game data is available. Please restart the game.</ChineseS>
    <ChineseT>New game data is available. Please restart the game.</ChineseT>
    <Japanese>New game data is available. Please restart the game.</Japanese>
    <Indonesian>New game data is available. Please restart the game.</Indonesian>
    <Thai>New game data is available. Please restart the game.</Thai>
    <Russian>New game data is available. Please restart the game.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>LoadingStart</LocalKey>
    <Korean>Starting…</Korean>
    <English>Starting…</English>
    <ChineseS>Starting…</ChineseS>
    <ChineseT>Starting…</ChineseT>
    <Japanese>Starting…</Japanese>
    <Indonesian>Starting…</Indonesian>
    <Thai>Starting…</Thai>
    <Russian>Starting…</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>VersionCheck</LocalKey>
    <Korean>Checking the version…</Korean>
    <English>Checking the version…</English>
    <ChineseS>Checking the version…</ChineseS>
    <ChineseT>Checking the version…</ChineseT>
    <Japanese>Checking the version…</Japanese>
    <Indonesian>Checking the version…</Indonesian>
    <Thai>Checking the version…</Thai>
    <Russian>Checking the version…</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>BundleDownloadCheck</LocalKey>
    <Korean>Checking for new game data…</Korean>
    <English>Checking for new game data…</English>
    <ChineseS>Checking for new game data…</ChineseS>
    <ChineseT>Checking for new game data…</ChineseT>
    <Japanese>Checking for new game data…</Japanese>
    <Indonesian>Checking for new game data…</Indonesian>
    <Thai>Checking for new game data…</Thai>
    <Russian>Checking for new game data…</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Loading</LocalKey>
    <Korean>Loading…</Korean>
    <English>Loading…</English>
    <ChineseS>Loading…</ChineseS>
    <ChineseT>Loading…</ChineseT>
    <Japanese>Loading…</Japanese>
    <Indonesian>Loading…</Indonesian>
    <Thai>Loading…</Thai>
    <Russian>Loading…</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>LoadScene</LocalKey>
    <Korean>Loading the map…</Korean>
    <English>Loading the map…</English>
    <ChineseS>Loading the map…</ChineseS>
    <ChineseT>Loading the map…</ChineseT>
    <Japanese>Loading the map…</Japanese>
    <Indonesian>Loading the map…</Indonesian>
    <Thai>Loading the map…</Thai>
    <Russian>Loading the map…</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>BtnSkipEnglish</LocalKey>
    <Korean>SKIP</Korean>
    <English>SKIP</English>
    <ChineseS>SKIP</ChineseS>
    <ChineseT>SKIP</ChineseT>
    <Japanese>SKIP</Japanese>
    <Indonesian>SKIP</Indonesian>
    <Thai>SKIP</Thai>
    <Russian>SKIP</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>ReadExternalStorage</LocalKey>
    <Korean>The game needs access to storage to keep its data.</Korean>
    <English>The game needs access to storage to keep its data.</English>
    <ChineseS>The game needs access to storage to keep its data.</ChineseS>
    <ChineseT>The game needs access to storage to keep its data.</ChineseT>
    <Japanese>The game needs access to storage to keep its data.</Japanese>
    <Indonesian>The game needs access to storage to keep its data.</Indonesian>
    <Thai>The game needs access to storage to keep its data.</Thai>
    <Russian>The game needs access to storage to keep its data.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>AgreeButton</LocalKey>
    <Korean>Agree</Korean>
    <English>Agree</English>
    <ChineseS>Agree</ChineseS>
    <ChineseT>Agree</ChineseT>
    <Japanese>Agree</Japanese>
    <Indonesian>Agree</Indonesian>
    <Thai>Agree</Thai>
    <Russian>Agree</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>DeclineButton</LocalKey>
    <Korean>Decline</Korean>
    <English>Decline</English>
    <ChineseS>Decline</ChineseS>
    <ChineseT>Decline</ChineseT>
    <Japanese>Decline</Japanese>
    <Indonesian>Decline</Indonesian>
    <Thai>Decline</Thai>
    <Russian>Decline</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Btn</LocalKey>
    <Korean>Puzzle</Korean>
    <English>Puzzle</English>
    <ChineseS>Puzzle</ChineseS>
    <ChineseT>Puzzle</ChineseT>
    <Japanese>Puzzle</Japanese>
    <Indonesian>Puzzle</Indonesian>
    <Thai>Puzzle</Thai>
    <Russian>Puzzle</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_Minigame_Download_Guide</LocalKey>
    <Korean>Solve a puzzle while the game downloads.</Korean>
    <English>Solve a puzzle while the game downloads.</English>
    <ChineseS>Solve a puzzle while the game downloads.</ChineseS>
    <ChineseT>Solve a puzzle while the game downloads.</ChineseT>
    <Japanese>Solve a puzzle while the game downloads.</Japanese>
    <Indonesian>Solve a puzzle while the game downloads.</Indonesian>
    <Thai>Solve a puzzle while the game downloads.</Thai>
    <Russian>Solve a puzzle while the game downloads.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Start</LocalKey>
    <Korean>Start</Korean>
    <English>Start</English>
    <ChineseS>Start</ChineseS>
    <ChineseT>Start</ChineseT>
    <Japanese>Start</Japanese>
    <Indonesian>Start</Indonesian>
    <Thai>Start</Thai>
    <Russian>Start</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Easy</LocalKey>
    <Korean>Easy</Korean>
    <English>Easy</English>
    <ChineseS>Easy</ChineseS>
    <ChineseT>Easy</ChineseT>
    <Japanese>Easy</Japanese>
    <Indonesian>Easy</Indonesian>
    <Thai>Easy</Thai>
    <Russian>Easy</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Normal</LocalKey>
    <Korean>Normal</Korean>
    <English>Normal</English>
    <ChineseS>Normal</ChineseS>
    <ChineseT>Normal</ChineseT>
    <Japanese>Normal</Japanese>
    <Indonesian>Normal</Indonesian>
    <Thai>Normal</Thai>
    <Russian>Normal</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Hard</LocalKey>
    <Korean>Hard</Korean>
    <English>Hard</English>
    <ChineseS>Hard</ChineseS>
    <ChineseT>Hard</ChineseT>
    <Japanese>Hard</Japanese>
    <Indonesian>Hard</Indonesian>
    <Thai>Hard</Thai>
    <Russian>Hard</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Desc_01</LocalKey>
    <Korean>Picture Puzzle</Korean>
    <English>Picture Puzzle</English>
    <ChineseS>Picture Puzzle</ChineseS>
    <ChineseT>Picture Puzzle</ChineseT>
    <Japanese>Picture Puzzle</Japanese>
    <Indonesian>Picture Puzzle</Indonesian>
    <Thai>Picture Puzzle</Thai>
    <Russian>Picture Puzzle</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Desc_02</LocalKey>
    <Korean>Move the tiles to restore the picture.</Korean>
    <English>Move the tiles to restore the picture.</English>
    <ChineseS>Move the tiles to restore the picture.</ChineseS>
    <ChineseT>Move the tiles to restore the picture.</ChineseT>
    <Japanese>Move the tiles to restore the picture.</Japanese>
    <Indonesian>Move the tiles to restore the picture.</Indonesian>
    <Thai>Move the tiles to restore the picture.</Thai>
    <Russian>Move the tiles to restore the picture.</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Time</LocalKey>
    <Korean>Time</Korean>
    <English>Time</English>
    <ChineseS>Time</ChineseS>
    <ChineseT>Time</ChineseT>
    <Japanese>Time</Japanese>
    <Indonesian>Time</Indonesian>
    <Thai>Time</Thai>
    <Russian>Time</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Clear</LocalKey>
    <Korean>Solved!</Korean>
    <English>Solved!</English>
    <ChineseS>Solved!</ChineseS>
    <ChineseT>Solved!</ChineseT>
    <Japanese>Solved!</Japanese>
    <Indonesian>Solved!</Indonesian>
    <Thai>Solved!</Thai>
    <Russian>Solved!</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Close</LocalKey>
    <Korean>Close</Korean>
    <English>Close</English>
    <ChineseS>Close</ChineseS>
    <ChineseT>Close</ChineseT>
    <Japanese>Close</Japanese>
    <Indonesian>Close</Indonesian>
    <Thai>Close</Thai>
    <Russian>Close</Russian>
  </TableNode>
  <TableNode>
    <LocalKey>Text_MiniGame_Restart</LocalKey>
    <Korean>Play Again</Korean>
    <English>Play Again</English>
    <ChineseS>Play Again</ChineseS>
    <ChineseT>Play Again</ChineseT>
    <Japanese>Play Again</Japanese>
    <Indonesian>Play Again</Indonesian>
    <Thai>Play Again</Thai>
    <Russian>Play Again</Russian>
  </TableNode>
</SystemLocalization>
