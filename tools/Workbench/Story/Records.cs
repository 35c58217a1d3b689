namespace Slackwater.Workbench;

/// <summary>A cup as it goes over the counter.</summary>
public sealed record Serving(List<KZ_Static.Ingredients> Cup, bool LatteArt);
