# A new player's way through the published game, with the real mouse and keyboard. The verbs are in window.sh.

play_journey() {
  first_visit
  second_visit
  third_visit
}

first_visit() {
  require "the window opens" launch
  check "start-up finishes" eventually logs "Slackwater v"
  check "a click on Select stores the language" until_it has_saved SettingsData '"currentLanguage": "English"' -- click 960 790
  check "the splash follows" eventually is_in_scene SplashScene
  check "the main menu follows the splash" eventually is_in_scene MainMenuScene
  check "a profile is made" until_it has_saved ProfileData1 -- name_the_middle_slot
  check "a changed setting is stored" until_it has_saved SettingsData '"bGMVolume": 0\.[0-7]' -- turn_the_music_down
  check "closing the window ends the game cleanly" close_window
}

second_visit() {
  sed -i -E 's/("resolutionString": )"[^"]*"/\1"1600 X 900"/' "$scratch/player/Data/SettingsData"
  require "the window opens again" launch
  check "it has the stored size" eventually has_size 1600x900
  check "the language is not asked for again" eventually is_in_scene SplashScene
  xdotool windowsize --sync "$window" 960 540 windowminimize --sync "$window" sleep 0.5 windowactivate --sync "$window"
  check "it plays on after being resized and minimised" eventually is_in_scene MainMenuScene
  check "it closes cleanly again" close_window
}

third_visit() {
  sed -i -E 's/("fullScreen": )false/\1true/' "$scratch/player/Data/SettingsData"
  require "the window opens a third time" launch
  check "it has the stored mode" eventually has_size 1920x1080
  check "it closes cleanly from full screen" close_window
}

# The title page, the middle slot, a key of the name entry and the pop-up's text all lie in the middle of the picture.
name_the_middle_slot() { click 960 550 && press Return; }

turn_the_music_down() { click 300 711 && sleep 1.5 && click 1014 333 && press Escape; }
