namespace Slackwater.Game;

public partial class KZ_NewspaperApp { public void AddNews(string news) { } }
