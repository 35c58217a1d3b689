namespace Slackwater.Game;

public partial class KZ_ExpoBuildManager { public BuildMode buildModeType; }
