namespace Slackwater.Game;
