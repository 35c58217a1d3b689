# A new player's way through the published game, with the real mouse and keyboard, and a look at what reaches the display
# at a few steps. The verbs are in window.sh.

play_journey() {
  first_visit
  second_visit
  third_visit
  fourth_visit
}

first_visit() {
  require "the window opens" launch
  check "start-up finishes" eventually logs "Slackwater v"
  check "the language screen reaches the display" in_sight shows_a_picture
  check "a click on Select stores the language" until_it has_saved SettingsData '"currentLanguage": "English"' -- click 385 790
  check "the splash follows" eventually is_in_scene SplashScene
  check "the main menu follows the splash" eventually is_in_scene MainMenuScene
  check "the title page reaches the display" in_sight shows_a_picture
  check "a profile is made" until_it has_saved ProfileData1 -- name_the_middle_slot
  check "a second copy on the same saves says that it is running, and leaves it be" second_copy_refuses
  check "a changed setting is stored" until_it has_saved SettingsData '"bGMVolume": 0\.[0-7]' -- turn_the_music_down
  check "a new game opens" until_it logs "Scene: OpeningCutScene" -- click_the_first_entry
  check "the opening leads to nightfall" until_it logs "Scene: DailyCutScene" -- read_on
  check "the first night begins" until_it logs "Quick save: night-01, Chapter1" -- read_on
  check "the counter shows in the café's warm tones" in_sight shows_the_counter
  check "a drink is served, and the story goes on" until_it logs "Quick save: night-01, Chapter1-2" -- work_the_counter
  check "closing the window ends the game cleanly" close_window
}

second_visit() {
  sed -i -E 's/("resolutionString": )"[^"]*"/\1"1600 X 900"/' "$scratch/player/Data/SettingsData"
  require "the window opens again" launch
  check "it has the stored size" eventually has_size 1600x900
  check "the language is not asked for again" eventually is_in_scene SplashScene
  xdotool windowsize --sync "$window" 960 540 windowminimize --sync "$window" sleep 0.5 windowactivate --sync "$window"
  check "it plays on after being resized and minimised" eventually is_in_scene MainMenuScene
  check "Continue takes the night up after that drink" until_it logs "Resuming: night-01, Chapter1-2" -- go_on_with_the_middle_slot
  check "the counter shows again, at the stored size and after the minimising" in_sight shows_the_counter
  check "it closes cleanly again" close_window
}

third_visit() {
  sed -i -E 's/("fullScreen": )false/\1true/' "$scratch/player/Data/SettingsData"
  require "the window opens a third time" launch
  check "it has the stored mode" eventually has_size 1920x1080
  check "full screen shows the picture" in_sight shows_a_picture
  check "it closes cleanly from full screen" close_window
}

# The size was stored on a larger monitor than this one. The largest listed size that leaves room for the frame is 1600 x 900.
fourth_visit() {
  sed -i -E -e 's/("fullScreen": )true/\1false/' -e 's/("resolutionString": )"[^"]*"/\1"3840 X 2160"/' \
    "$scratch/player/Data/SettingsData"
  require "the window opens a fourth time" launch
  check "a size from a larger monitor gives way to the largest that fits" eventually has_size 1600x900
  check "it shows the picture at that size" in_sight shows_a_picture
  check "it closes cleanly once more" close_window
}

# A screen is in sight a moment after the game has got there; a black window should not hold the journey up for long.
in_sight() { PATIENCE_SECONDS=30 eventually "$@"; }

# The wood of the counter, left of where anybody stands; the title page and the language screen are cooler there.
shows_the_counter() { looks_warm 200 700 400 60; }

# The title page, the middle slot, a key of the name entry and the pop-up's text all lie in the middle of the picture.
name_the_middle_slot() { click 960 570 && press Return; }

turn_the_music_down() { click 300 711 && sleep 1.5 && click 1014 333 && press Escape; }

click_the_first_entry() { click 300 459; }

read_on() { click 960 500 && click 960 500; }

# Coffee three times, Brew, Serve. Until the station opens, and after it has closed, the same clicks turn the lines.
work_the_counter() { click 1066 165 && click 1066 165 && click 1066 165 && click 1803 857 && click 405 535; }

# The first click leaves the title page or turns the card over, the second is on its Play button.
go_on_with_the_middle_slot() { click 960 400 && sleep 1 && click 960 610 && sleep 1 && click_the_first_entry && press Return; }
