/*
 * Starts the desktop host and returns its result as exit code.
 */
using Diorama.Desktop;
using Glimmerkeep.Content;

return DesktopHost.Run("Glimmerkeep", GameCatalog.Build(), SvgSprite.Load("Art/Icons/HeartCrystal.svg"));
