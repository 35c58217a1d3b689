namespace Slackwater.Game;

public partial class KZ_ExpoBuildManager { public static KZ_ExpoBuildManager? Instance => null; }
