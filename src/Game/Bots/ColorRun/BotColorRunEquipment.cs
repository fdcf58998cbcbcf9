/*
 * Gives the ColorRun bot its own booster and skin loader types, with all behaviour inherited.
 */
using Emberhop.Game;

namespace Quillon.LavaColorRun;

public sealed class BotColorRunBoosterCtrl : BoosterForBot;

public sealed class BotColorRunSkinLoader : Bot_SkinLoader;
