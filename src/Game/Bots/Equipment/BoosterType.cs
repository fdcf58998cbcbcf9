/*
 * Names the boosters in an order that matters, since bots cast random numbers from 0 to 2 to them.
 */
namespace Emberhop.Game;

public enum BoosterType { Jetpack, Shield, Hammer }
