namespace Slackwater.Game;

/// <summary>An app's name, which is the same in every language, the stem of its pictures' names, and its colour.</summary>
public sealed record AppLook(string Name, string Art, Colour Colour)
{
    public static readonly AppLook Social = new("Gangway", "social", Theme.Teal);
    public static readonly AppLook Music = new("Shanty", "music", Colour.Hex("#7d3468"));
    public static readonly AppLook Recipes = new("Steep", "recipes", Theme.Leaf);
    public static readonly AppLook News = new("Tidings", "news", Theme.Red);

    public T Brand<T>(T app) where T : KZ_SmartPhoneApps
    {
        (app.splashScreenColor, app.splashScreenLogo) = (Colour, Picture.Named($"phone/{Art}-splash"));
        return app;
    }
}
