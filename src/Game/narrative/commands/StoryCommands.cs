/*
 * Builds the table that links each script verb to a reader, which turns the words after the verb
 * into a command. The table is filled group by group, and some readers live in the command classes
 * themselves. Readers consume words as they go, so the order in which they ask for them matters:
 * positional words are taken in turn, and open-ended lists come last. Names of game assets are
 * looked up while reading, so a wrong one raises a ScriptException there instead of reaching a
 * command.
 */
namespace Slackwater.Game;

/// <summary>How the game's own commands are written in its scripts. docs/writing.md explains them to authors.</summary>
public static class StoryCommands
{
    public static CommandTable Table()
    {
        // A factory rather than an instance, so each call yields its own StorySay.
        var table = new CommandTable { NewSay = () => new StorySay() };
        PortraitSpine.AddVerbs(table);
        AddStaging(table);
        AddSound(table);
        AddFlow(table);
        AddProgress(table);
        return table;
    }

    /// <summary>Takes the next word as the key of an asset.</summary>
    public static T Asset<T>(this Arguments words, AssetList<T> assets, string kind) where T : class
    {
        var key = words.Word($"the {kind}");
        // The kind appears both in the request for the word and in this message, so it should read
        // well after "the" and "there is no". Spelling.Suggest gets the list's keys to work from.
        return assets.Find(key) ?? throw new ScriptException($"there is no {kind} '{key}'{Spelling.Suggest(key, assets.Keys)}");
    }

    public static KZ_ScriptableCharacterData Character(this Arguments words) => words.Asset(GameData.Characters, "character");

    private static void AddStaging(CommandTable table)
    {
        table.Add("camera auto|start|zoom POSITION|close POSITION [time TIME] [offset X Y] [nowait]", KZ_CameraZoomCommand.Read);
        table.Add("fade black|clear|through [TIME] [sfx NAME]", ReadFade);
        table.Add("flash", _ => new FlashCommand());
        table.Add("cutin", _ => new KZ_CutInDrinkCommand());
        table.Add("comic LAYOUTID|close", KZ_ComicPanelCommand.Read);
        table.Add("comic-focus TIME [EASING]", KZ_ComicPanelAnimationCommand.Read);
        table.Add("resume-pose", _ => new KZ_RunLastActiveAnimationCommand());
        // The node and the animation are taken by position, in that order, before the named
        // options. Without "speed" the time scale is 1, and the block waits unless "nowait" is
        // given.
        table.Add("animate NODE ANIMATION [loop] [speed X] [nowait]", words =>
            new PlaySpineAnim(words.Word("the node"), words.Word("the animation"))
            {
                loop = words.Flag("loop"),
                timeScale = words.NumberOption("speed") ?? 1,
                waitUntilFinished = !words.Flag("nowait"),
            });
        table.Add("animate-stop NODE", words => new StopSpineAnim(words.Word("the node")));
    }

    private static void AddSound(CommandTable table)
    {
        // ReadWait comes after the initializer has taken the name and the flag. No "wait" lets the
        // block go on at once, a bare "wait" leaves the custom time off so that the clip's length
        // can count, and "wait 2" sets a custom 2 seconds.
        table.Add("music NAME [loop] [wait [TIME]]", words =>
            new KZ_PlayAudioCommand { clip = Clip(words, "music"), loop = words.Flag("loop") }.ReadWait(words));
        table.Add("ambience NAME [loop] [wait [TIME]]", words =>
            new KZ_PlayAmbienceCommand { clip = Clip(words, "ambience"), loop = words.Flag("loop") }.ReadWait(words));
        table.Add("sfx NAME [vary] [wait [TIME]]", words =>
            new KZ_PlaySFXCommand { clip = Clip(words, "sfx"), randomizePitch = words.Flag("vary") }.ReadWait(words));
        // Initializers run from top to bottom, so the character's key is taken before "in" or
        // "out"; swapping these members would change the syntax.
        table.Add("steps KEY in|out [run] [wait [TIME]]", words => new KZ_PlayFootstepSFXCommand
        {
            characterData = words.Character(),
            footstepType = words.OneOf(
                ("in", KZ_PlayFootstepSFXCommand.FootstepType.comein), ("out", KZ_PlayFootstepSFXCommand.FootstepType.comeout)),
            runningFootstep = words.Flag("run"),
        }.ReadWait(words));
    }

    private static void AddFlow(CommandTable table)
    {
        table.Add("brew BREWID", words => new KZ_BrewingCommand(words.Asset(GameData.Brews, "order")));
        table.Add("branch BRANCHID", words =>
            new KZ_CustomBranchingCommand(words.Asset(GameData.CustomBranches, "custom branch")));
        table.Add("endday", _ => new KZ_EndDay());
        table.Add("endgame", _ => new KZ_EndGame());
        table.Add("credit [time TIME] [nowait]", KZ_CreditFade.Read);
        table.Add("ending-notice", _ => new KZ_ShowEndingNotifCommand());
        table.Add("autosave", _ => new KZ_AutoSaveCommand());
        table.Add("saving on|off", words => new KZ_ToggleSaveGameCommand(words.OneOf(("on", true), ("off", false))));
        table.Add("newspaper [hide]", words =>
            new KZ_NewspaperCommand(words.Flag("hide") ? KZ_NewspaperCommand.Mode.hide : KZ_NewspaperCommand.Mode.display));
        table.Add("phone-block KEY BLOCK", words =>
            new KZ_ToggleBlockSmartPhoneCommand(words.Character().characterNameKey, words.Word("the block")));
        // The same command as "phone-block", built without a character or a block.
        table.Add("phone-free", _ => new KZ_ToggleBlockSmartPhoneCommand());
        table.Add("music-app", _ => new KZ_MaintenanceMusicAppCommand());
    }

    private static void AddProgress(CommandTable table)
    {
        // The character is read first because arguments are evaluated from left to right; each
        // remaining word then becomes one description. "introduce KEY 1 3" gives descriptions 1
        // and 3, both marked unlocked, and "introduce KEY" alone gives an empty list.
        table.Add("introduce KEY [DESCRIPTION ...]", words => new KZ_UnlockCharacterCommand(
            words.Character(),
            Each(words, () => new KZ_DescriptionData(words.Integer("a description"), statusUnlock: true, ""))));
        table.Add("affection KEY +POINTS|-POINTS", words =>
            new KZ_RaiseAffectionCommand(words.Character(), words.Integer("the change")));
        table.Add("read-affection KEY", words => new KZ_ReadAffectionCommand(words.Character()));
        table.Add("arc ARCCOMMANDID", words => new KZ_StoryArcFlagCommand(words.Asset(GameData.ArcCommands, "arc ending")));
        table.Add("achievement ID", words => new KZ_UnlockAchievementCommand(words.Asset(GameData.Achievements, "achievement")));
        table.Add("recipe DRINKID ...", words =>
            new KZ_UnlockDrinkCommand(Each(words, () => words.Asset(GameData.Recipes, "recipe"))));
        // The command needs only the key, but going through the asset list makes an unknown
        // picture fail during reading.
        table.Add("gallery KEY", words =>
            new KZ_UnlockGalleryCommand(words.Asset(GameData.Gallery, "gallery picture").galleryItemKey));
        table.Add("photo KEY INDEX", words =>
            new KZ_ChangePhotoProfileCharacterCommand(words.Character(), words.Integer("the picture")));
    }

    /// <summary>
    /// Each choice is a function, and only the chosen one is called, after OneOf has taken the mode
    /// word. Building the commands directly would evaluate all three first, and the "through" entry
    /// would consume words before the mode was read. Only "through" reads a sound and a time.
    /// </summary>
    private static Command ReadFade(Arguments words) => words.OneOf<Func<Command>>(
        ("black", () => new KZ_FadeInCommand()),
        ("clear", () => new KZ_FadeOutCommand()),
        ("through", () => new KZ_FadingCommand
        {
            audioClip = words.Option("sfx") is { } name ? KZ_AudioCommand.SoundIn("sfx", name) : null,
            fadingTime = words.OptionalNumber() ?? KZ_FadingCommand.DefaultFadingTime,
        }))();

    /// <summary>
    /// "music rain" looks for music/rain, while a name with a slash is used as it stands.
    /// </summary>
    private static Sound Clip(Arguments words, string folder) => KZ_AudioCommand.SoundIn(folder, words.Word("the sound"));

    /// <summary>
    /// Takes all the words that are left, so it must be the last thing a reader does. The given
    /// function has to consume at least one word or throw, or the loop would not end.
    /// </summary>
    private static List<T> Each<T>(Arguments words, Func<T> read)
    {
        List<T> items = [];
        while (!words.IsEmpty) items.Add(read());
        return items;
    }
}
