conversation EQ2
# End of night 5, when the Watch has noticed the player: a raid on Ilvar's cellar before dawn.

@stairs Narrator
bg: 2
event: music:Music_Chase
en: Boots on the cellar stairs. Lantern light under the door. A voice you know: "Lantern Watch. We have a warrant, Mister Arvex, and a great many questions."
fr: Des bottes dans l'escalier de la cave. La lueur d'une lanterne sous la porte. Une voix que vous connaissez : « Guet des Lanternes. Nous avons un mandat, monsieur Arvex, et beaucoup de questions. »
pt: Botas na escada da cave. Luz de lanterna por baixo da porta. Uma voz que conheces: «Guarda das Lanternas. Temos um mandado, senhor Arvex, e imensas perguntas.»
ru: Сапоги на лестнице в подвал. Свет фонаря под дверью. Знакомый голос: «Фонарный дозор. У нас ордер, господин Арвекс, и очень много вопросов».

@ilvar Ilvar
en: The window is barred and the sky is already grey. We have perhaps five minutes. Think quickly, wick.
fr: La fenêtre a des barreaux et le ciel grisonne déjà. Nous avons peut-être cinq minutes. Réfléchissez vite, la mèche.
pt: A janela tem grades e o céu já está cinzento. Temos talvez cinco minutos. Pensa depressa, pavio.
ru: На окне решётка, а небо уже сереет. У нас минут пять, не больше. Думай быстрее, фитиль.
-> c_endure, c_ilvar, c_flee, c_talk

@c_endure Player
if: TeamExistAbility("Stonepatience")
discipline: yes
en: Stone Patience: hide in the coal chute and bear the grey until they leave.
fr: Patience de pierre : se cacher dans la glissière à charbon et endurer le gris jusqu'à leur départ.
pt: Paciência de pedra: esconder-me na calha do carvão e aguentar o cinzento até eles saírem.
ru: Каменное терпение: спрятаться в угольном жёлобе и терпеть серость, пока они не уйдут.
-> endure

@c_ilvar Player
if: AllyIs(1, "Eskel") or Variable["LoyaltyArvexCompanion"] >= 2
en: "Ilvar, they've come for you. Let me answer the door."
fr: « Ilvar, c'est vous qu'ils viennent chercher. Laissez-moi ouvrir. »
pt: «Ilvar, é por ti que vêm. Deixa-me ser eu a abrir a porta.»
ru: «Ильвар, они пришли за тобой. Дай я открою».
-> ilvar_door

@c_flee Player
en: Break the window bars and run for the sewer before the light comes.
fr: Arracher les barreaux et filer vers les égouts avant que la lumière n'arrive.
pt: Arrancar as grades e fugir para o esgoto antes que chegue a luz.
ru: Выломать решётку и бежать к стоку, пока не рассвело.
-> flee

@c_talk Player
if: Variable["WatchAlerted"] == true and IsQuestCompleted("SQ5")
en: "Let her in. She came for the truth last time. Give her some."
fr: « Laissez-la entrer. La dernière fois, elle est venue pour la vérité. Donnons-lui-en un peu. »
pt: «Deixa-a entrar. Da última vez veio pela verdade. Vamos dar-lhe alguma.»
ru: «Впусти её. В прошлый раз она пришла за правдой. Дадим ей немного».
-> talk

@endure Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: The grey light comes through the grating like scalding water. You do not move: [[stonepatience|Stone Patience]] holds you. Above you, boots and questions, and Ilvar's calm voice. At last the door closes. Your skin is blistered, and you are hungrier, and you are alive.
fr: La lumière grise passe par la grille comme de l'eau bouillante. Vous ne bougez pas : la [[stonepatience|Patience de pierre]] vous tient. Au-dessus de vous, des bottes, des questions, et la voix calme d'Ilvar. Enfin la porte se referme. Votre peau est couverte de cloques, vous avez plus faim, mais vous êtes en vie.
pt: A luz cinzenta entra pela grelha como água a escaldar. Não te mexes: a [[stonepatience|Paciência de pedra]] segura-te. Por cima de ti, botas, perguntas e a voz calma de Ilvar. Por fim a porta fecha-se. Tens a pele cheia de bolhas, mais fome, e estás viva.
ru: Серый свет льётся сквозь решётку, как кипяток. Ты не шевелишься: тебя держит [[stonepatience|Каменное терпение]]. Наверху сапоги, вопросы и спокойный голос Ильвара. Наконец дверь закрывается. Кожа в волдырях, голод сильнее, но ты жива.

@after_raid Ilvar
en: They found a cellar full of ledgers and an old man who keeps very dull accounts. Quill did not believe a word of it. She left her card on the table anyway. Sleep. You've earned it.
fr: Ils ont trouvé une cave pleine de registres et un vieil homme qui tient des comptes très ennuyeux. Quill n'en a pas cru un mot. Elle a quand même laissé sa carte sur la table. Dormez. Vous l'avez mérité.
pt: Encontraram uma cave cheia de livros e um velho que faz contas muito aborrecidas. A Quill não acreditou numa palavra. Deixou o cartão em cima da mesa na mesma. Dorme. Mereceste.
ru: Они нашли подвал, набитый гроссбухами, и старика, который ведёт очень скучные счета. Квилл не поверила ни единому слову. Но визитку на столе всё равно оставила. Спи. Ты заслужила.
-> end

@ilvar_door Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: No. A keeper keeps. Into the chute with you. I have been lied to by better inspectors than Quill.
fr: Non. Un gardien garde. Dans la glissière, vous. On m'a menti mieux que Quill ne le fera jamais.
pt: Não. Um guardião guarda. Para a calha contigo. Já me mentiram inspetores melhores do que a Quill.
ru: Нет. Опекун опекает. Живо в жёлоб. Мне врали инспекторы и получше Квилл.
-> endure

@flee Narrator
do: Variable["Roll"] = math.random(1, 100)
en: The bars come out of the old mortar with a scream. You are through, and into the lane, and the sky is the colour of a knife.
fr: Les barreaux s'arrachent du vieux mortier dans un hurlement. Vous passez, vous voilà dans la ruelle, et le ciel a la couleur d'une lame.
pt: As grades saem da argamassa velha com um guincho. Passas, e estás na viela, e o céu tem a cor de uma faca.
ru: Прутья с визгом выходят из старого раствора. Ты протискиваешься наружу, в переулок, а небо — цвета ножа.
-> sewer, burn

@sewer Narrator
if: Variable["Roll"] > 25
en: The sewer grate gives. Darkness, rats, the river's stink: safety. You sleep the grey sleep in a brick culvert, curled like a drowned cat.
fr: La grille d'égout cède. L'obscurité, les rats, la puanteur du fleuve : le salut. Vous dormez le sommeil gris dans un conduit de brique, roulée en boule comme un chat noyé.
pt: A grelha do esgoto cede. Escuridão, ratos, o fedor do rio: segurança. Dormes o sono cinzento num cano de tijolo, enrolada como um gato afogado.
ru: Решётка стока поддаётся. Темнота, крысы, речная вонь — спасение. Ты спишь серым сном в кирпичной трубе, свернувшись, как утонувшая кошка.
-> end

@burn Narrator
bg: 12
pp: 3
event: gameover
en: The grate will not give. The first gold edge of the sun comes over the roofs of Tallow Row, and it is, as Lumo promised, very beautiful. It is the last thing you see.
fr: La grille ne cède pas. Le premier liseré doré du soleil passe au-dessus des toits de Tallow Row, et il est, comme Lumo l'avait promis, très beau. C'est la dernière chose que vous voyez.
pt: A grelha não cede. A primeira orla dourada do sol aparece por cima dos telhados de Tallow Row e é, como o Lumo prometeu, muito bonita. É a última coisa que vês.
ru: Решётка не поддаётся. Над крышами Сального ряда показывается первый золотой край солнца, и он, как обещал Лумо, очень красив. Это последнее, что ты видишь.
-> end

@talk Quill
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: Well. Two of you, in a cellar, before dawn, with no candles. I shan't ask. I'll only say this: the Mercy House has a new night porter, and he came to us. You have a day, perhaps two.
fr: Eh bien. Vous deux, dans une cave, avant l'aube, sans une bougie. Je ne poserai pas de questions. Je dirai seulement ceci : la Maison de la Miséricorde a un nouveau portier de nuit, et il est venu nous voir. Vous avez un jour, peut-être deux.
pt: Ora bem. Vocês os dois, numa cave, antes da madrugada, sem velas. Não vou perguntar. Digo só isto: a Casa da Misericórdia tem um novo porteiro da noite, e ele veio ter connosco. Têm um dia, talvez dois.
ru: Так. Вы двое, в подвале, перед рассветом, без единой свечи. Спрашивать не стану. Скажу только одно: у Дома милосердия новый ночной привратник, и он пришёл к нам. У вас есть день, может, два.
-> end
