namespace Lacrosse.Game;

/// <summary>Short names for what the rules and the AI read of a player through his roster slot.</summary>
internal static class PlayerShorthand
{
    extension(mPlayer player)
    {
        public Vector3 Position => player.GetObject().Position;

        public int Side => player._Team._ID;

        public mFormationTether? Tether => player.GetObject().GetTether();

        /// <summary>Whether he is neither shooting, passing, checking nor otherwise busy.</summary>
        public bool IsInControl => player.GetObject().IsInControl;

        public bool Marks(mPlayerControl? opponent) =>
            opponent is not null && player.GetBrain().GetAITarget()?.GetObject() == opponent;

        /// <summary>Begins or ends his screen, unless it already is that way: each change is a message online.</summary>
        public void SetScreening(bool screening)
        {
            var body = player.GetObject();
            if (screening && !body.isBlocking)
            {
                body.event_Manager.BeginScreen();
            }
            else if (!screening && body.isBlocking)
            {
                body.event_Manager.EndScreen();
            }
        }
    }
}
