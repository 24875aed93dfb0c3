namespace App;

public sealed partial class Boss
{
    /// <summary>A boss as its strategies drive it. It is busy, and stays put, while any of its flags is set.</summary>
    public sealed class BossModel : CreatureModel
    {
        /// <summary>A boss walks over blocks, so it is drawn in front of every row.</summary>
        private const float FrontDepth = -1;

        private readonly Boss _view;

        internal BossModel(Boss view)
            : base(view) => _view = view;

        /// <summary>
        /// Set to start an attack, which is refused while the boss is being hit or calling a monster.
        /// </summary>
        public bool Attack
        {
            get;
            set
            {
                if (value == field)
                    return;
                field = value && !BeAttacked && !IsSpawning;
                if (field)
                    _view.Attack();
            }
        }

        public bool BeAttacked { get; set; }

        /// <summary>Set to call a monster, which is refused while the boss is being hit or attacking.</summary>
        public bool IsSpawning
        {
            get;
            set
            {
                if (value == field)
                    return;
                var isRefused = BeAttacked || Attack;
                field = value && !isRefused;
                if (isRefused)
                    SpawnCallback?.Invoke(false);
                else if (field)
                    _view.Spawn();
            }
        }

        /// <summary>Hears true when a called monster is due, and false when a call was refused.</summary>
        public Action<bool>? SpawnCallback { get; set; }

        public override bool CanMove() => !Attack && !BeAttacked && !IsSpawning;

        internal void ClearFlags() => (Attack, BeAttacked, IsSpawning) = (false, false, false);

        protected override float DepthAt(Vector2 position) => FrontDepth;
    }
}
