/*
 * Holds the term texts that KZ_Localizer's lookups are built from. Some are complete terms, some
 * are folders to which a tag is appended, and others are prefixes that TermsLike compares with the
 * start of each term. The match is literal, so a changed letter, slash or underscore raises no
 * error: a lookup gives an empty text and a family comes back empty or null.
 */
namespace Slackwater.Game;

// The terms, and the beginnings of terms, that screens build their lookups from.
public partial class KZ_Localizer
{
    /// <summary>
    /// PressAnyTerm appends the platform's ending, and the skip variant one more, as in
    /// generalUI/pressAnyButtonPCToSkip.
    /// </summary>
    public const string GENERAL_UI = "generalUI/";
    public const string KEY_NEWSPAPER = "newspaper";
    public const string OPENING_CUTSCENE = "openingCutscene";
    public const string OPENING_CUTSCENE_DEMO = "openingCutsceneDemo";
    public const string KEY_CREDITS = "creditsLocalization";
    public const string ENDING_CUTSCENE = "endingCutscene/";
    public const string CREDIT_CUTSCENE = "credit/";
    /// <summary>
    /// IngredientsNameLocalization searches under this prefix for terms that end in Name.
    /// </summary>
    public const string DRINK_DESC = "drinkDescription";
    public const string DAILY_CUTSCENE = "dailyCutscene";
    /// <summary>
    /// Serves both as a prefix for the whole family and as a folder: callers add the slash
    /// themselves, so the drink key latte gives drinkList/latteName.
    /// </summary>
    public const string KEY_DRINK_LIST = "drinkList";
    public const string KEY_DIALOGUE_ENDLESSMODE = "endlessModeDialog";
    /// <summary>
    /// Has no closing slash, unlike CHARACTERNAME; GetSocialMediaProfileLocalization puts it in.
    /// </summary>
    public const string TERM_SOCMED_PROFILE = "characterInfo";
    /// <summary>
    /// The tag is appended directly, so the slash has to stay.
    /// </summary>
    public const string OVERRIDE_DAILYTEXT = "dailyCutsceneOverride/";
    /// <summary>
    /// PLAYERNAME_DEFAULT starts with this too, so if the table has that term,
    /// GetLocalizationCharacterName returns an entry for it among the characters.
    /// </summary>
    public const string CHARACTERNAME = "characterName/";
    public const string APPS_UI = "appsUI/";
    public const string DRINKNAMEFORMULA = "drinkNameFormula/";
    public const string BREW_UI = "brewingUI/";
    public const string artBy = "generalUI/artByGallery";
    public const string page = "generalUI/page";
    public const string welcomeBarista = "generalUI/welcome";
    public const string POPUP_TERM = "popUpUI/";
    public const string SAVE_POPUP = "popUpUI/saveGamePopUp";
    public const string OVERWRITE_POPUP = "popUpUI/saveGameOverwritePopUp";
    public const string LOAD_POPUP = "popUpUI/loadGamePopUp";
    public const string LOADGAME_TITLE_POPUP = "popUpUI/loadGameMainMenuPopUp";
    public const string LOADGAME_LASTPLAYED_POPUP = "popUpUI/loadLastPlayedPopUp";
    public const string LOADGAME_GAMECLEARED_POPUP = "popUpUI/loadGameClearedPopUp";
    public const string MAIN_MENU_POPUP = "popUpUI/confirmationMainMenuPopUp";
    public const string PUBLICSOCIALMEDIA = "appsUI/publicSocialMedia";
    /// <summary>
    /// Labels the first two of a contact's three locked entries; CLOSEFRIENDSSOCIALMEDIA labels the
    /// third.
    /// </summary>
    public const string FRIENDSSOCIALMEDIA = "appsUI/friendsSocialMedia";
    public const string CLOSEFRIENDSSOCIALMEDIA = "appsUI/closeFriendsSocialMedia";
    public const string GENERAL_DRINKNAMEFORMULA = "drinkNameFormula/generalDrinkNameFormula";
    public const string LATTE_DRINKNAMEFORMULA = "drinkNameFormula/latteDrinkNameFormula";
    public const string SAMEINGREDIENT_DRINKNAMEFORMULA = "drinkNameFormula/sameIngredientDrinkNameFormula";
    /// <summary>
    /// When this translates to an empty text, the default name becomes
    /// KZ_Static.FallbackPlayerName.
    /// </summary>
    public const string PLAYERNAME_DEFAULT = "characterName/playerNameDefault";

    public readonly string newsSmallCategory = "newspaper/smallNews";
    public readonly string newsBigCategory = "newspaper/bigNews";
    public readonly string newsDailyCategory = "newspaper/headlineDay";
    /// <summary>
    /// Shares its folder with the opening cutscenes but not their cutscene prefix, so the credit
    /// lines stay out of those lists.
    /// </summary>
    public readonly string creditopeningcutscene = "openingCutscene/credit";
    public readonly string openingcutscene1 = "openingCutscene/cutscene1_";
    public readonly string openingcutscene2 = "openingCutscene/cutscene2_";
    public readonly string openingcutscene3 = "openingCutscene/cutscene3_";
    public readonly string openingcutscene4 = "openingCutscene/cutscene4_";
    public readonly string openingcutsceneDemo1 = "openingCutsceneDemocutscene1_";
    public readonly string openingcutsceneDemo2 = "openingCutsceneDemocutscene2_";
    public readonly string openingcutsceneDemo3 = "openingCutsceneDemocutscene3_";
    /// <summary>
    /// The double slash is part of the comparison, so a term with a single slash would not match.
    /// </summary>
    public readonly string endingCutscene1 = "endingCutscene//cutscene1_";
    public readonly string endingCutscene2 = "endingCutscene//cutscene2_";
    public readonly string endingCutscene3 = "endingCutscene//cutscene3_";
    public readonly string endingCutscene4 = "endingCutscene//cutscene4_";
    /// <summary>
    /// DailyCutsceneLocalization appends the day and an underscore: day 3 searches for
    /// dailyCutscene/dailyCutscene3_.
    /// </summary>
    public readonly string dailycutscene = "dailyCutscene/dailyCutscene";
    public readonly string freeBrewDialogueEndlessMode = "endlessModeDialog/freeBrewDialogue";
    public readonly string requestDialogueEndlessMode1 = "endlessModeDialog/requestDialog1";
    public readonly string requestDialogueEndlessMode2 = "endlessModeDialog/requestDialog2";
    public readonly string requestDialogueEndlessMode3 = "endlessModeDialog/requestDialog3";
    /// <summary>
    /// Differs from freeBrewResponseNew right after Response, so neither prefix picks up the
    /// other's terms.
    /// </summary>
    public readonly string freeBrewResponseDialogueEndlessMode = "endlessModeDialog/freeBrewResponseDialogue";
    public readonly string freeBrewResponseNewDialogueEndlessMode = "endlessModeDialog/freeBrewResponseNew";
    public readonly string oepningDialogueEndlessMode = "endlessModeDialog/openingDialogue";
    public readonly string closingDialogueEndlessMode = "endlessModeDialog/closingDialogue";
    /// <summary>
    /// The credits appear in the order of their terms in the table.
    /// </summary>
    public readonly string creditsTerm = "creditsLocalization/creditData";
}
