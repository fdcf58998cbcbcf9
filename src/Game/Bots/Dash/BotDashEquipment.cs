/*
 * Gives the Dash bot its own booster and skin loader types, with all behaviour inherited.
 */
using Emberhop.Game;

namespace Quillon.LavaDash;

public sealed class BotDashBoosterCtrl : BoosterForBot;

public sealed class BotDashSkinLoader : Bot_SkinLoader;
