/*
 * Gives BoardAnimation a distinct type, with no behaviour added.
 */
namespace Corvane;

public sealed class StageSelectAnimation : BoardAnimation;
