/*
 * Runs the game in the desktop host, whose result becomes the exit code.
 */
using Kiln.Desktop;

return DesktopHost.Play("game", new WorldSettings { PreferenceFile = Preferences.PathOf("preferences") });
