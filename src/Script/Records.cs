namespace Slackwater.Script;
