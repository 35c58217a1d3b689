namespace Slackwater.Game;

public partial class KZ_NewspaperApp { public void AddNews(string news) { } }

public partial class KZ_SaveLoadInGameManager { public void HideNewspaper() { } }
