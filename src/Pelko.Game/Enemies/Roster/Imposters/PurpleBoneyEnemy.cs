namespace Pelko.Game;

/// <summary>The boney of the deeper floors, which differs from the blue one only in its template.</summary>
public sealed class PurpleBoneyEnemy : BlueBoneyEnemy;
