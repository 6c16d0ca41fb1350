/*
 * Declares the game's tunable values as static properties, tied by Remote attributes to keys of
 * the remote configuration service. The whole program shares one copy of each, so a pull changes
 * the value for every later reader. Where an attribute gives an Initial, the value can shift at
 * the first pull even if nothing was published. The places missing from these lines, 187, 188,
 * 189, 191, 201, 204 and 205, belong to the seven records held beside their types. That leaves 199
 * pulled keys here, and with the three that are not pulled, 202 of the 209 registered.
 */
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Foundation.Remote;

// The catalogue of every remote key, by area. Each line reads: place in the pull, key, default, and the property that
// it feeds, whose type says how the value is read: a float as a double, an int as a long, a bool as a boolean, a
// string as text, and a record as JSON. A record's default is a new record of that type (or the one MadeBy names);
// its initial value is made in the same way (or by InitialBy), before the first pull. 209 keys are registered and
// 206 are pulled.
// Seven records are held beside their types, in classes of the folders above that the assembly names with
// RemoteRecords, under the same rules:
// "car_props_760" (CarRemote), "mission_settings_20210628" (MissionRemote), "level_settings",
// "bonus_level_settings" and "level_orders" (CareerRemote), "endless_traffic_settings" (TrafficRemote) and
// "android_users" (OpponentRemote).
public static partial class FirebaseParameters
{
    // Traffic
    [Remote(1, "cars_gap_min_distance", 10f)] public static float CarsGapMinDist { get; set; }
    /// <summary>
    /// The attribute is the link between the two names: the key is matched letter for letter with
    /// the service, while the property may be called something else. Changing the key here would
    /// leave values published under the old one unread.
    /// </summary>
    [Remote(2, "density_burst_multiplier", 1f)] public static float DensityBurstMul { get; set; }
    [Remote(3, "density_right", 1.3f)] public static float RightDensity { get; set; }
    /// <summary>
    /// Until the first pull this is 1.3, the same as RightDensity. A pull with no published value
    /// then gives 0.6, so the two sides start equal and the left one drops by 0.7.
    /// </summary>
    [Remote(4, "density_left", 0.6f, Initial = 1.3f)] public static float LeftDensity { get; set; }
    [Remote(5, "density_right_minimum", 0.4f)] public static float RightDensityMinimum { get; set; }
    /// <summary>
    /// Each side has a minimum of its own, 0 here against 0.4 on the right, so publishing one
    /// leaves the other as it was.
    /// </summary>
    [Remote(6, "density_left_minimum", 0f)] public static float LeftDensityMinimum { get; set; }
    [Remote(14, "right_safe_distance_coefficient", 0.6f)] public static float RightSafeDistanceCoefficient { get; set; }
    [Remote(15, "left_safe_distance_coefficient", 0.33f)] public static float LeftSafeDistanceCoefficient { get; set; }
    [Remote(16, "wrongway_safe_distance_coeff", 1.5f)] public static float WrongwaySafeDistanceCoeff { get; set; }
    [Remote(17, "ignore_range_of_right_traffic_during_overtake", 5f)]
    public static float IgnoreRangeOfRightTrafficDuringOvertake { get; set; }
    /// <summary>
    /// Holds 0.1 until the first pull and 0.03 by default after it, so code that reads it early
    /// gets an increment more than three times as large.
    /// </summary>
    [Remote(37, "challenge_level_density_increment", 0.03f, Initial = 0.1f)]
    public static float ChallengeLevelDensityIncrement { get; set; }
    [Remote(38, "loop_density_increment", 0.5f)] public static float LoopDensityIncrement { get; set; }
    [Remote(39, "left_line_speed_coefficient", 1f)] public static float LeftLineSpeed { get; set; }
    [Remote(40, "right_line_speed_coefficient", 1f)] public static float RightLineSpeed { get; set; }
    [Remote(106, "monster_truck_traffic_multiplier", 3f)]
    public static float MonsterTruckTrafficMultiplier { get; set; }
    /// <summary>
    /// Place 123 stands between 106 and 158 because the lines are grouped by area. The number sets
    /// the place in the pull, not the position of the line, so a line may move within the file but
    /// must keep its number.
    /// </summary>
    [Remote(123, "wrong_line_switch_dist", 10f)] public static float WrongWayLineSwitchDistance { get; set; }
    [Remote(158, "heist_loop_density_increment", 0.1f)] public static float HeistLoopDensityIncrement { get; set; }
    [Remote(159, "max_loop_density_increment", 2.5f)] public static float MaxLoopDensityIncrement { get; set; }
    /// <summary>
    /// The heist is the one mode of these four whose default is not 1. As a factor, 1 changes
    /// nothing, while 0.7 takes a density of 1.3 down to 0.91.
    /// </summary>
    [Remote(160, "heist_density_mul", 0.7f)] public static float HeistDensityMul { get; set; }
    [Remote(161, "race_density_mul", 1f)] public static float RaceDensityMul { get; set; }
    [Remote(162, "endless_density_mul", 1f)] public static float EndlessDensityMul { get; set; }
    [Remote(163, "cyber_density_mul", 1f)] public static float CyberDensityMul { get; set; }

    // Driving and car
    [Remote(7, "drifting_coefficient", 1f, Minimum = 1f)] public static float DriftingCoefficient { get; set; }
    [Remote(8, "wheel_friction_max", 5f)] public static float WheelFrictionMax { get; set; }
    /// <summary>
    /// Rests at a neutral 1 before the first pull and goes to 2.2 by default after it, so a value
    /// worked out early and kept will not match one worked out later.
    /// </summary>
    [Remote(9, "acceleration_coefficient", 2.2f, Initial = 1f)]
    public static float AccelerationCoefficient { get; set; }
    [Remote(10, "brake_coefficient", 2f)] public static float BrakeCoefficient { get; set; }
    [Remote(11, "brakes_reduce_safety", 0.5f)] public static float BrakesReduceSafety { get; set; }
    [Remote(12, "brake_dive_mul", 1f)] public static float BrakeDiveMul { get; set; }
    [Remote(13, "brake_dive_upgrade_mul", 2f)] public static float BrakeDiveUpgradeMul { get; set; }
    [Remote(19, "health_bar_show", true)] public static bool HealthBarShow { get; set; }
    [Remote(20, "health_coeff", 1f)] public static float HealthCoeff { get; set; }
    [Remote(22, "slowmo_on_collisions", true)] public static bool SlowmoOnCollisions { get; set; }
    [Remote(24, "first_level_with_nitro", 10)] public static int NitroAllowedLevel { get; set; }
    /// <summary>
    /// Off until the first pull, then on by default. Code that reads it once at startup and keeps
    /// the answer would go on seeing false.
    /// </summary>
    [Remote(47, "enable_nitro", true, Initial = false)] public static bool EnableNitro { get; set; }
    /// <summary>
    /// Moves the other way from most pairs around it: 1.8 before the first pull and 1.4 by default
    /// after it.
    /// </summary>
    [Remote(48, "nitro_boost", 1.4f, Initial = 1.8f)] public static float NitroBoost { get; set; }
    /// <summary>
    /// Three damage values start low and rise together at the first pull: this limit from 50 to
    /// 200, DamageSensitivity from 2 to 10 and DamageEventDuration from 0.5 to 1. Weigh all three
    /// when changing one, both before and after the pull.
    /// </summary>
    [Remote(51, "damage_limit_per_event", 200f, Initial = 50f)] public static float DamageLimitPerEvent { get; set; }
    /// <summary>
    /// Has no Initial, so it is 1 from the start and does not shift with the amount limit above
    /// when the first pull arrives.
    /// </summary>
    [Remote(52, "damage_limit_percent_per_event", 1f)] public static float DamageLimitPercentPerEvent { get; set; }
    [Remote(53, "damage_sensitivity", 10f, Initial = 2f)] public static float DamageSensitivity { get; set; }
    [Remote(54, "damage_event_duration", 1f, Initial = 0.5f)] public static float DamageEventDuration { get; set; }
    [Remote(55, "damage_destabilize_steering", 0.5f)] public static float DamageDestabilizeSteering { get; set; }
    [Remote(56, "opponent_damage_max", 5f)] public static float OpponentDamageMax { get; set; }
    /// <summary>
    /// Key and property are named for different things, and this attribute is what joins them.
    /// Search for both names when tracing where the value comes from and who uses it.
    /// </summary>
    [Remote(58, "armor_increase_per_level_upgrade", 5f)] public static float UpgradePropIncrease { get; set; }
    [Remote(59, "fuel_enabled", false)] public static bool FuelEnabled { get; set; }
    /// <summary>
    /// The fuel amounts and the refuel time have values even while FuelEnabled is false, as it is
    /// by default. The switch is a key of its own, so publishing an amount does not turn it on.
    /// </summary>
    [Remote(60, "fuel_refuel_amount", 10)] public static int FuelRefuelAmount { get; set; }
    [Remote(61, "fuel_maximum_amount", 10)] public static int FuelMaximumAmount { get; set; }
    [Remote(62, "fuel_refuel_time", 10f)] public static float FuelRefuelTime { get; set; }
    [Remote(73, "enable_divided_upgrades", true)] public static bool EnableDividedUpgrades { get; set; }
    [Remote(120, "opponent_heal_multiplayer", 2f)] public static float OpponentHealMultiplayer { get; set; }
    [Remote(121, "rhd_mode_allowed", false)] public static bool RhdModeAllowed { get; set; }
    [Remote(122, "rhd_safety_switch", false)] public static bool RHDSafetySwitch { get; set; }
    /// <summary>
    /// One of four separate RHD switches. They are false by default except RHDEnableFeature, and
    /// publishing one does not move the others, so a reader must pick the property it means.
    /// </summary>
    [Remote(164, "use_rhd", false)] public static bool UseRHD { get; set; }
    [Remote(165, "rhd_enable_feature", true)] public static bool RHDEnableFeature { get; set; }

    // Police and arrest
    [Remote(25, "police_level_frequency", 4)] public static int PoliceLevelFrequency { get; set; }
    [Remote(26, "police_version", 1)] public static int PoliceVersion { get; set; }
    [Remote(27, "police_multi_enabled", false)] public static bool PoliceMultiEnabled { get; set; }
    [Remote(28, "police_multi_spawn_step", 600f)] public static float PoliceMultiSpawnStep { get; set; }
    [Remote(29, "police_multi_power_variety", 0.5f)] public static float PoliceMultiPowerVariety { get; set; }
    [Remote(30, "police_multi_teleport_distance", 450f)] public static float PoliceMultiTeleportDistance { get; set; }
    [Remote(31, "police_teleport_if_behind", 70f)] public static float PoliceTeleportIfBehind { get; set; }
    [Remote(32, "police_spawn_distance_from_player", 225f)]
    public static float PoliceSpawnDistanceFromPlayer { get; set; }
    /// <summary>
    /// The default is below zero, so the sign is part of the value: publishing 5 in place of -5
    /// moves it by 10. PoliceActivateDistanceNext has its own key and a positive default.
    /// </summary>
    [Remote(33, "police_activate_distance", -5f)] public static float PoliceActivateDistance { get; set; }
    [Remote(34, "police_activate_distance_next", 150f)] public static float PoliceActivateDistanceNext { get; set; }
    [Remote(35, "police_freeze_timeout", 3f)] public static float PoliceFreezeTimeout { get; set; }
    [Remote(36, "police_old_freeze_logic", false)] public static bool PoliceOldFreezeLogic { get; set; }
    [Remote(45, "enable_police", true)] public static bool EnablePolice { get; set; }
    [Remote(71, "advanced_police_enabled", false)] public static bool AdvancedPoliceEnabled { get; set; }
    [Remote(80, "police_tickets_reward", 2)] public static int PoliceTicketsReward { get; set; }
    [Remote(150, "distance_to_arrest", 25f)] public static float DistanceToArrest { get; set; }
    [Remote(151, "speed_to_arrest", 10f)] public static float SpeedToArrest { get; set; }
    [Remote(152, "arrest_time_increase_coefficient", 1f)]
    public static float ArrestTimeIncreaseCoefficient { get; set; }
    [Remote(153, "arrest_time_decrease_coefficient", 2f)]
    public static float ArrestTimeDecreaseCoefficient { get; set; }
    [Remote(154, "need_time_to_arrest", 10f)] public static float NeedTimeToArrest { get; set; }
    /// <summary>
    /// Kept apart from ArrestBarEnable. Both are false by default, and turning on arrests here
    /// leaves the bar's switch as it was, so the two keys have to be published together if both are
    /// wanted.
    /// </summary>
    [Remote(155, "arrest_allowed", false)] public static bool ArrestAllowed { get; set; }
    [Remote(156, "auto_restart_allowed", false)] public static bool AutoRestartAllowed { get; set; }
    [Remote(157, "arrest_bar_enable", false)] public static bool ArrestBarEnable { get; set; }
    /// <summary>
    /// The key is a named constant, which an attribute argument requires and which lets other code
    /// refer to the same key without spelling it again. Changing the constant changes the key that
    /// is registered.
    /// </summary>
    [Remote(193, PoliceLevelProperty_name)] public static FB_PoliceLevel PoliceLevelProperty { get; set; }
    [Remote(194, Police_AI_name)] public static FB_Police_AI Police_AI { get; set; }
    /// <summary>
    /// No default is written because an attribute can take only constants, types and arrays of
    /// them, not an object. That is why the default of a record is made by code when it is needed.
    /// </summary>
    [Remote(196, "advanced_police_settings")] public static PoliceSettingsList PoliceSettingsList { get; set; }

    // Levels and modes
    [Remote(18, "restart_time", 0.3f)] public static float RestartTimer { get; set; }
    [Remote(21, "timer_global_switch", false)] public static bool TimerLevelsGlobalSwitch { get; set; }
    [Remote(23, "diamond_price", 10)] public static int DiamondPrice { get; set; }
    [Remote(41, "bonus_level_before_challenge", false)] public static bool BonusLevelBeforeChallenge { get; set; }
    /// <summary>
    /// False before the first pull and true by default after it, so an answer read early may differ
    /// from one read later in the same session.
    /// </summary>
    [Remote(42, "use_bonus_level", true, Initial = false)] public static bool UseBonusLevel { get; set; }
    [Remote(43, "drive_around_islands", false)] public static bool DriveAroundIslands { get; set; }
    /// <summary>
    /// Keep the key exactly as it is spelled: the service matches it by its letters, and any other
    /// spelling is a different key.
    /// </summary>
    [Remote(49, "bonus_level_rewaed_coefficient", 1f)] public static float BonusLevelRewaedCoefficient { get; set; }
    [Remote(102, "cyber_tickets_enable", false)] public static bool CyberTicketsEnable { get; set; }
    [Remote(104, "cyber_reopen_after_driving", false)] public static bool CyberReopenAfterDriving { get; set; }
    [Remote(105, "cyber_random_tickets_enable", true)] public static bool CyberRandomTicketsEnable { get; set; }
    /// <summary>
    /// The default is written as a whole number, but the property is a float, so the value is read
    /// as a double and may be published with a fraction.
    /// </summary>
    [Remote(126, "bonus_level_reward", 1000)] public static float BonusLevelReward { get; set; }
    /// <summary>
    /// Rises from 0.6 to a default of 0.9 at the first pull. Applied as a factor to 60, that is 36
    /// before the pull and 54 after it.
    /// </summary>
    [Remote(128, "bomb_level_time_coefficient", 0.9f, Initial = 0.6f)]
    public static float BombLevelTimeCoefficient { get; set; }
    [Remote(140, "heist_safe_gems", 5000)] public static int HeistSafeGems { get; set; }
    [Remote(141, "heist_safe_ticket", 12)] public static int HeistSafeTicket { get; set; }
    [Remote(142, "heist_second_chance", 100)] public static int HeistSecondChance { get; set; }
    [Remote(143, "heist_impulse_for_loss_gem_coefficient", 3.5f)]
    public static float HeistImpulseForLossGemCoefficient { get; set; }
    [Remote(144, "heist_impulse_threshold_coefficient", 1f)]
    public static float HeistImpulseThresholdCoefficient { get; set; }
    [Remote(145, "heist_loss_gems_from_one_hp", 5)] public static int HeistLossGemsFromOneHp { get; set; }
    /// <summary>
    /// A float, unlike HeistSafeGems and HeistLossGemsFromOneHp, so arithmetic that mixes them
    /// gives a float and needs a cast before it goes back into an int.
    /// </summary>
    [Remote(146, "heist_min_gems", 500)] public static float HeistMinGems { get; set; }
    [Remote(147, "heist_cooldown_minutes", 15)] public static int HeistCooldownMinutes { get; set; }
    [Remote(148, "heist_police_air_resistance", 0.5f)] public static float HeistPoliceAirResistance { get; set; }
    /// <summary>
    /// Starts at 1.3 and falls to 1.1 by default, so the coefficient is higher in play that comes
    /// before the first pull.
    /// </summary>
    [Remote(149, "heist_police_power_coefficient", 1.1f, Initial = 1.3f)]
    public static float HeistPolicePowerCoefficient { get; set; }
    [Remote(172, "endless_cheater_filter", 1000000)] public static int EndlessCheaterFilter { get; set; }
    [Remote(173, "endless_group_filter", 200000)] public static int EndlessGroupFilter { get; set; }
    [Remote(174, "endless_group_size", 200)] public static int EndlessGroupSize { get; set; }
    [Remote(175, "endless_time_on_start", 60f)] public static float EndlessTimeOnStart { get; set; }
    [Remote(176, "endless_gems_gate_index", 2)] public static int EndlessGemsGateIndex { get; set; }
    [Remote(177, "endless_time_addition_on_gate", 45f)] public static float EndlessTimeAdditionOnGate { get; set; }
    [Remote(178, "endless_time_addition_on_revive", 15f)] public static float EndlessTimeAdditionOnRevive { get; set; }
    [Remote(179, "endless_revive_rewarded_only", false)] public static bool EndlessReviveRewardedOnly { get; set; }
    [Remote(180, "endless_time_booster_seconds", 5f)] public static float EndlessTimeBoosterSeconds { get; set; }
    /// <summary>
    /// The property has the same name as its type, which C# allows: the compiler tells from the
    /// context which is meant. Renaming either one alone is possible, and the key is not touched by
    /// it.
    /// </summary>
    [Remote(190, "zero_level_settings")] public static ZeroLevelParameters ZeroLevelParameters { get; set; }
    [Remote(198, "cyber_level_times")] public static CyberLevelTimes CyberLevelTimes { get; set; }
    [Remote(202, "endless_config")] public static EndlessConfig EndlessConfig { get; set; }
    /// <summary>
    /// The property's type is an interface, which cannot be made with new, so MadeBy has to name a
    /// method that makes the default. Until the initial value is set, the property is null.
    /// </summary>
    [Remote(203, "endless_object_collection", MadeBy = nameof(ObjectsOfTheDefault))]
    public static IReadOnlyEndlessObjectCollection EndlessObjectCollection { get; set; }

    // Race and knockout
    [Remote(77, "race_accel_power_curve", 1.7f)] public static float RaceAccelPowerCurve { get; set; }
    [Remote(78, "race_max_respawn", 5)] public static int RaceMaxRespawn { get; set; }
    /// <summary>
    /// The key speaks of a level and the property of race ends. Unlike the unlock levels for race,
    /// cyber and heist near the end of this class, it is pulled, so a published value takes effect.
    /// </summary>
    [Remote(79, "knockout_unlock_level", 5)] public static int KnockoutRaceEndsForUnlock { get; set; }
    [Remote(81, "race_difficult_cycle", 5)] public static int RaceDifficultCycle { get; set; }
    [Remote(82, "race_difficult_step", 0.1f)] public static float RaceDifficultStep { get; set; }
    [Remote(83, "race_hard_opponent_probability", 0.15f)] public static float RaceHardOpponentProbability { get; set; }
    [Remote(84, "race_default_difficult", 1f)] public static float RaceDefaultDifficult { get; set; }
    [Remote(85, "race_difficulty_random_range", 0.1f)] public static float RaceDifficultyRandomRange { get; set; }
    [Remote(86, "race_hard_difficulty_add", 0.5f)] public static float RaceHardDifficultyAdd { get; set; }
    [Remote(87, "race_nitro_from_difficulty", 1.4f)] public static float RaceNitroFromDifficulty { get; set; }
    [Remote(88, "race_nitro_safety_coeff", 3f)] public static float RaceNitroSafetyCoeff { get; set; }
    /// <summary>
    /// Lower end of a range spread over three keys: by default 0.57, then 0.75 in the middle and
    /// 1.25 at the top. Each is published alone, so check that the order still holds when changing
    /// one.
    /// </summary>
    [Remote(89, "race_opponent_cautiousness_min", 0.57f)] public static float RaceOpponentCautiousnessMin { get; set; }
    [Remote(90, "race_opponent_cautiousness", 0.75f)] public static float RaceOpponentCautiousness { get; set; }
    [Remote(91, "race_opponent_cautiousness_max", 1.25f)] public static float RaceOpponentCautiousnessMax { get; set; }
    [Remote(92, "race_opponent_brake_mul", 2.5f)] public static float RaceOpponentBrakeMul { get; set; }
    [Remote(93, "race_opponent_friction_mul", 1.2f)] public static float RaceOpponentFrictionMul { get; set; }
    [Remote(94, "race_opponent_lerp_range", 0.01f)] public static float RaceOpponentLerpRange { get; set; }
    [Remote(95, "race_opponent_min_boost", 0.5f)] public static float RaceOpponentMinBoost { get; set; }
    /// <summary>
    /// A signed distance with a default below zero. Publishing 600 instead of -600 would put it on
    /// the other side of zero, not make it a larger distance of the same kind.
    /// </summary>
    [Remote(96, "race_opponent_max_distance", -600f)] public static float RaceOpponentMaxDistance { get; set; }
    [Remote(97, "race_opponent_boost_at_max_distance", 0.2f)]
    public static float RaceOpponentBoostAtMaxDistance { get; set; }
    [Remote(98, "race_multi_cautiousness_variety", 0.65f)]
    public static float RaceMultiCautiousnessVariety { get; set; }
    [Remote(99, "race_overtake_overtaker_distance_mul", 1f)]
    public static float RaceOvertakeOvertakerDistanceMul { get; set; }
    /// <summary>
    /// A whole number, so a published duration cannot carry half a unit, while the booster time of
    /// the endless mode, a float, can.
    /// </summary>
    [Remote(100, "race_booster_duration", 3)] public static int RaceBoosterDuration { get; set; }
    [Remote(101, "race_booster_amount", 0.35f)] public static float RaceBoosterAmount { get; set; }
    /// <summary>
    /// Read as a chance out of 1, the default is one in a thousand, against 0.15 for
    /// RaceHardOpponentProbability. On that scale a published 1 is a certainty, not one percent.
    /// </summary>
    [Remote(117, "monster_race_probability", 0.001f)] public static float MonsterRaceProbability { get; set; }
    [Remote(127, "race_opponent_upgrade_factor", 10f)] public static float RaceOpponentUpgradeFactor { get; set; }
    /// <summary>
    /// Carried as text, so the product in the default is not worked out here and a reader must
    /// parse it. The empty initial string keeps the property from being null before its first value
    /// is set.
    /// </summary>
    [Remote(132, "knockout_tourney_points_multiple", "30*60*150")]
    public static string KnockOutTourneyPointsMultiple { get; set; } = "";
    [Remote(133, "knockout_score_coefficient", 1.5f)] public static float KnockoutScoreCoefficient { get; set; }
    [Remote(134, "knockout_diamonds_coefficient", 1.5f)] public static float KnockoutDiamondsCoefficient { get; set; }

    // Tourney and social platform
    [Remote(107, "tourney_race_score", 50)] public static int TourneyRaceScore { get; set; }
    [Remote(108, "tourney_overtake_score", 1)] public static int TourneyOvertakeScore { get; set; }
    // The next two keys feed their properties crosswise, and published configurations rely on it.
    [Remote(109, "tourney_respawn_bonus", 0.1f)] public static float TourneyHealthBonus { get; set; }
    /// <summary>
    /// Publishing 0.3 under this key changes TourneyRespawnBonus and leaves TourneyHealthBonus at
    /// 0.1. Both defaults are 0.1, so the crossing shows only once the published values differ.
    /// </summary>
    [Remote(110, "tourney_health_bonus", 0.1f)] public static float TourneyRespawnBonus { get; set; }
    /// <summary>
    /// Despite the word percent, the default is a fraction, 0.8, and 0.2 for the downgrade. The
    /// piggy bank percentages are whole numbers such as 5 and 100, so the two kinds must not share
    /// a formula.
    /// </summary>
    [Remote(111, "tourney_league_upgrade_percent", 0.8f)] public static float TourneyLeagueUpgradePercent { get; set; }
    [Remote(112, "tourney_league_downgrade_percent", 0.2f)]
    public static float TourneyLeagueDowngradePercent { get; set; }
    [Remote(113, "tourney_show_popup", true)] public static bool TourneyShowPopup { get; set; }
    [Remote(114, "tourney_show_popup_frequence", 3)] public static int TourneyShowPopupFreq { get; set; }
    [Remote(115, "tourney_show_popup_next_session", true)] public static bool TourneyShopPopupNextSession { get; set; }
    [Remote(118, "tourney_minimal_progress_for_counting_normal_levels_in_popup", 10)]
    public static int TourneyMinimalProgressForCountingNormalLevelsInPopup { get; set; }
    [Remote(119, "tourney_reward_timeout", 30f)] public static float TourneyRewardTimeout { get; set; }
    [Remote(135, "tourney_group_size", 400)] public static int TourneyGroupSize { get; set; }
    /// <summary>
    /// Halves at the first pull, from 20000 to a default of 10000, while TourneyGroupLimit below
    /// doubles from 1000 to 2000. Code that uses both should read them at the same moment, or it
    /// may pair values from either side of a pull.
    /// </summary>
    [Remote(136, "tourney_score_limit", 10000, Initial = 20000)] public static int TourneyScoreLimit { get; set; }
    [Remote(137, "tourney_group_limit", 2000, Initial = 1000)] public static int TourneyGroupLimit { get; set; }
    [Remote(138, "tourney_league_upgrade", 100)] public static int TourneyLeagueUpgrade { get; set; }
    [Remote(139, "tourney_league_downgrade", 300)] public static int TourneyLeagueDowngrade { get; set; }
    [Remote(199, "tourney_reward_config")] public static TourneyRewardConfig TourneyRewardConfig { get; set; }
    [Remote(200, "tourney_connection_info")]
    public static AllLeagueConnectionInfo AllLeagueConnectionInfo { get; set; }
    /// <summary>
    /// Has the last place in the pull, 206, which is also the number of keys pulled. A further key
    /// would take 207, and the counts given at the top of the class would have to rise with it.
    /// </summary>
    [Remote(206, "android_social_settings")] public static AndroidSocialSettings AndroidSocialSettings { get; set; }

    // Economy, ads and menus
    [Remote(44, "disable_ads", false)] public static bool DisableAds { get; set; }
    [Remote(46, "enable_boosters", true)] public static bool EnableBoosters { get; set; }
    /// <summary>
    /// Starts at 0.1, which is six seconds when counted in minutes, and becomes 0 by default at the
    /// first pull. Zero is thus an ordinary value here, and readers must not take it to mean that
    /// no value has arrived.
    /// </summary>
    [Remote(57, "minutes_without_ads", 0f, Initial = 0.1f)] public static float MinutesWithoutAds { get; set; }
    /// <summary>
    /// False before the first pull and true by default after it, so it should be read when an
    /// advertisement is about to show rather than kept from startup.
    /// </summary>
    [Remote(63, "game_silent_on_ads", true, Initial = false)] public static bool SilentAds { get; set; }
    [Remote(75, "vip_banner_frequency", 2)] public static int VipBannerFrequency { get; set; }
    [Remote(76, "vip_banner_start", 1)] public static int VipBannerStart { get; set; }
    [Remote(103, "subscription_banner_enabled", true)] public static bool SubsctiprionBannerEnabled { get; set; }
    [Remote(116, "inter_on_race_restart", false)] public static bool InterOnRaceRestart { get; set; }
    [Remote(124, "buy_noads_hint_counter", 11)] public static int BuyNoAdsHintCounter { get; set; }
    [Remote(125, "loose_times_to_skip", 0)] public static int LooseTimesToSkip { get; set; }
    /// <summary>
    /// Lower end of a pair, 6 to 9 by default. The two ends are published under separate keys, so
    /// raising this one past 9 calls for raising the other as well.
    /// </summary>
    [Remote(129, "try_random_car_level_counter_min", 6)] public static int TryRandomCarLevelCounterMin { get; set; }
    [Remote(130, "try_random_car_level_counter_max", 9)] public static int TryRandomCarLevelCounterMax { get; set; }
    /// <summary>
    /// Runs against the other switches that have an Initial: it is true before the first pull and
    /// false by default after it, so what it allows can end during a session.
    /// </summary>
    [Remote(131, "try_random_car_availible", false, Initial = true)]
    public static bool TryRandomCarLevelAvailible { get; set; }
    /// <summary>
    /// Whole percentage points, since an int cannot hold a fraction. If 5 is added at a time from
    /// zero, it takes 20 additions to reach the default maximum of 100.
    /// </summary>
    [Remote(166, "piggy_bank_percent_up", 5)] public static int PiggyBankPercentUp { get; set; }
    [Remote(167, "piggy_bank_percent_max", 100)] public static int PiggyBankMaxPercent { get; set; }
    [Remote(168, "use_sayollo_banners", true)] public static bool UseSayolloBanners { get; set; }
    [Remote(169, "sayollo_banner_radius", 600)] public static int SayolloBannersRadius { get; set; }
    [Remote(170, "sayollo_banner_radius_back", 300)] public static int SayolloBannersRadiusBack { get; set; }
    [Remote(171, "sayollo_radius_refresh_time", 0.5f)] public static float SayolloRadiusRefreshTime { get; set; }
    /// <summary>
    /// The property has a type of its own, yet its default is the plain number 1, not a record made
    /// new. Renumbering the values of that type would change what a published number selects.
    /// </summary>
    [Remote(183, "daily_reward_type", 1)] public static DailyBonusVariantType DailyBonusVariantType { get; set; }
    /// <summary>
    /// The expression nameof yields only the last part, "DefaultRewardsReset", without the type in
    /// front. The maker therefore has to be found by that bare name, and nameof makes a rename of
    /// it carry through to here.
    /// </summary>
    [Remote(184, "daily_rewards_reset", MadeBy = nameof(DailyRewardList.DefaultRewardsReset))]
    public static DailyRewardList DailyRewardsReset { get; set; }
    [Remote(185, "daily_rewards_watch_ad", MadeBy = nameof(DailyRewardList.DefaultRewardsWatchAd))]
    public static DailyRewardList DailyRewardsWatchAd { get; set; }
    [Remote(186, "daily_rewards_nothing", MadeBy = nameof(DailyRewardList.DefaultRewardsNothing))]
    public static DailyRewardList DailyRewardsNothing { get; set; }
    [Remote(192, "near_miss_reward")] public static FB_NearMissRewar NearMissReward { get; set; }
    [Remote(195, "game_hints")] public static FB_Hints_list GameHints { get; set; }
    [Remote(197, "tickets_settings")] public static Tickets_FB TicketsInfo { get; set; }

    // Device, graphics and haptics
    [Remote(50, "postprocess_aberration", 2f, Initial = 1f)] public static float PostProcessAberration { get; set; }
    [Remote(64, "vibration_enabled", true)] public static bool VibrationEnabled { get; set; }
    /// <summary>
    /// One of four vibration switches, each with its own key and true by default. Publishing false
    /// for one leaves the other three true, so code must check each one that applies to it.
    /// </summary>
    [Remote(65, "vibration_transient_enabled", true)] public static bool VibrationTransientEnabled { get; set; }
    [Remote(66, "vibration_continuous_enabled", true)] public static bool VibrationContinuousEnabled { get; set; }
    [Remote(67, "vibration_advanced_enabled", true)] public static bool VibrationAdvancedEnabled { get; set; }
    [Remote(68, "tutorial_enabled", true)] public static bool TutorialEnabled { get; set; }
    [Remote(69, "tutorial_fadeout_time", 0.5f)] public static float TutorialFadeoutTime { get; set; }
    [Remote(70, "auto_downgrade_enabled", false)] public static bool AutoDowngradeEnabled { get; set; }
    [Remote(72, "always_full_resoluton_in_garage", true)] public static bool AlwaysFullResolutionInGarage { get; set; }
    [Remote(74, "vibration_intensity_multiplier", 1f)] public static float VibroIntensity { get; set; }
    /// <summary>
    /// Lower of two thresholds, 3000 against 4000 for MiddleQualityThresholdRam. Keep it below the
    /// other, since a low threshold above the middle one would leave no room for a middle band.
    /// </summary>
    [Remote(181, "low_quality_threshold_ram", 3000)] public static int LowQualityThresholdRam { get; set; }
    [Remote(182, "middle_quality_threshold_ram", 4000)] public static int MiddleQualityThresholdRam { get; set; }

    // Registered with the service but never pulled: a remote value for these has no effect.
    [Remote(NotPulled, "race_unlock_level", 15)] public static int RaceUnlockLevel { get; set; }
    /// <summary>
    /// Counted among the 209 registered keys but not the 206 pulled, as are its two neighbours. It
    /// stays at 25 unless code assigns it, so a change to the level has to be made here.
    /// </summary>
    [Remote(NotPulled, "cyber_unlock_level", 25)] public static int CyberUnlockLevel { get; set; }
    [Remote(NotPulled, "heist_unlock_level", 30)] public static int HeistUnlockLevel { get; set; }

    // No remote key
    public static int TourneyUnlockLevel { get; set; } = 20;
    /// <summary>
    /// With no Remote attribute, a property needs an initial value of its own, or it would start at
    /// 0. This one takes it from a named default, so change the number there and not here.
    /// </summary>
    public static int EndlessUnlockLevel { get; set; } = DefaultEndlessUnlockLevel;
    /// <summary>
    /// This cost and its increment below cannot be tuned from the service. They hold 10 and 0.1
    /// until code assigns them, and the setters are public, so look for assignments before relying
    /// on those numbers.
    /// </summary>
    public static int BonusLevelDiamondCost { get; set; } = 10;
    public static float BonusLevelDiamondCostIncrement { get; set; } = 0.1f;
}
