global using Cause = Pelko.Game.EnemyReaction.ReactionCause;
